using System.Diagnostics;
using System.Text.Json;

namespace Dimward.Engine.Storage;

/// <summary>Numbers that last from one run to the next, in one flat JSON object. No trouble with the file ever stops the game.</summary>
public sealed class Preferences
{
    private const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string? path;
    private readonly Dictionary<string, JsonElement> values = [];
    private readonly bool isLeftAlone;
    private bool hasChanges;
    private bool isUnsaved;

    /// <summary>
    /// Reads the preferences of a folder; without a folder nothing is read or written. A file that is there but cannot be read,
    /// or is damaged and cannot be set aside, is never written over: the player may still mend it, and his settings with it.
    /// </summary>
    public Preferences(string? folder)
    {
        path = folder is null ? null : Path.Combine(folder, FileName);
        if (path is null)
            return;

        ClearStaleDrafts(path);
        if (!File.Exists(path))
            return;

        if (Read(path) is { } read)
            values = read;
        else
            isLeftAlone = true;
    }

    /// <summary>The number under a key; the fallback if it is absent, not a number or not finite.</summary>
    public float GetFloat(string key, float fallback = 0) =>
        Number(key) is { } number && number.TryGetSingle(out var value) && float.IsFinite(value) ? value : fallback;

    /// <summary>The whole number under a key; the fallback if it is absent or anything else.</summary>
    public int GetInt(string key, int fallback = 0) => Number(key) is { } number && number.TryGetInt32(out var value) ? value : fallback;

    /// <summary>Stores a number; one that is not finite leaves the key absent.</summary>
    public void SetFloat(string key, float value)
    {
        hasChanges = true;
        if (float.IsFinite(value))
            values[key] = JsonSerializer.SerializeToElement(value);
        else
            values.Remove(key);
    }

    /// <summary>Stores a whole number.</summary>
    public void SetInt(string key, int value)
    {
        hasChanges = true;
        values[key] = JsonSerializer.SerializeToElement(value);
    }

    /// <summary>
    /// Writes any changes to disk. A kill at any moment leaves either the old file or the new one. A save that fails warns once;
    /// later ones keep trying, quietly, until one succeeds.
    /// </summary>
    public void Flush()
    {
        if (path is null || !hasChanges || isLeftAlone)
            return;

        var draft = DraftOf(path, Environment.ProcessId);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, values, Indented);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            (hasChanges, isUnsaved) = (false, false);
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            if (!isUnsaved)
                Log.Warning($"The preferences could not be saved to {path}: {trouble.Message}");

            isUnsaved = true;
            Discard(draft);
        }
    }

    private static string DraftOf(string path, int processId) => $"{path}.{processId}.tmp";

    // A save killed between its draft and its rename leaves the draft behind. Another copy of the game may be saving right now,
    // so only the drafts of processes that have ended are cleared.
    private static void ClearStaleDrafts(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            if (!Directory.Exists(folder))
                return;

            foreach (var draft in Directory.EnumerateFiles(folder, $"{FileName}.*.tmp"))
            {
                var processId = Path.GetFileName(draft)[(FileName.Length + 1)..^".tmp".Length];
                if (int.TryParse(processId, out var id) && draft == DraftOf(Path.Combine(folder, FileName), id) && !IsRunning(id))
                    Discard(draft);
            }
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            // A folder that cannot be listed cannot be saved to either, and the save says so.
        }
    }

    private static bool IsRunning(int processId)
    {
        if (processId == Environment.ProcessId)
            return true;

        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    // A draft that could not take the file's place would otherwise be left lying at every quit.
    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            // The folder refused the draft in the first place, or refuses its removal; either way nothing is lost.
        }
    }

    /// <summary>The values of the file, or null for a file that must be left as it is.</summary>
    private static Dictionary<string, JsonElement>? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))
                ?? throw new JsonException("The file holds no object.");
        }
        catch (JsonException damage)
        {
            return SetAside(path, damage) ? [] : null;
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            Log.Warning($"The preferences in {path} could not be read, so the defaults apply and the file is kept: {trouble.Message}");
            return null;
        }
    }

    private static bool SetAside(string path, JsonException damage)
    {
        try
        {
            File.Move(path, $"{path}.damaged", overwrite: true);
            Log.Warning($"The preferences were damaged and have been set aside as {path}.damaged: {damage.Message}");
            return true;
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            Log.Warning($"The preferences in {path} are damaged and could not be set aside, so they are kept: {trouble.Message}");
            return false;
        }
    }

    private static bool IsFileTrouble(Exception trouble) => trouble is IOException or UnauthorizedAccessException;

    private JsonElement? Number(string key) =>
        values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.Number ? value : null;
}
