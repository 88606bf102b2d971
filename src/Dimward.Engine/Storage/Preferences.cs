using System.Diagnostics;
using System.Text.Json;

namespace Dimward.Engine.Storage;

/// <summary>
/// Numbers that last from one run to the next, in one flat JSON object. No trouble with the file ever stops the game. A save lays
/// only what this run stored onto what the file holds by then, so another copy of the game, or the player's own edit, keeps
/// every key that this run left alone.
/// </summary>
public sealed class Preferences
{
    private const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>How many damaged files are set aside, each under a name of its own, before a further one is left where it is.</summary>
    internal const int MostDamagedCopies = 20;

    private readonly string? path;

    // What this run stored since its last save, with null for a key that it took away.
    private readonly Dictionary<string, JsonElement?> changes = [];
    private readonly HashSet<string> keysWarnedOf = [];
    private readonly bool isLeftAlone;
    private Dictionary<string, JsonElement> values = [];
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

    /// <summary>The number under a key; the fallback if it is absent, or, with a warning, if it is not a finite number.</summary>
    public float GetFloat(string key, float fallback = 0)
    {
        if (!values.TryGetValue(key, out var found))
            return fallback;

        if (found.ValueKind == JsonValueKind.Number && found.TryGetSingle(out var value) && float.IsFinite(value))
            return value;

        WarnOfKind(key, found, "a finite number");
        return fallback;
    }

    /// <summary>The whole number under a key; the fallback if it is absent, or, with a warning, if it is anything else.</summary>
    public int GetInt(string key, int fallback = 0)
    {
        if (!values.TryGetValue(key, out var found))
            return fallback;

        if (found.ValueKind == JsonValueKind.Number && found.TryGetInt32(out var value))
            return value;

        WarnOfKind(key, found, "a whole number");
        return fallback;
    }

    /// <summary>Stores a number; one that is not finite leaves the key absent.</summary>
    public void SetFloat(string key, float value) => Store(key, float.IsFinite(value) ? JsonSerializer.SerializeToElement(value) : null);

    /// <summary>Stores a whole number.</summary>
    public void SetInt(string key, int value) => Store(key, JsonSerializer.SerializeToElement(value));

    /// <summary>
    /// Writes this run's changes onto what the file holds now; without changes the file is not touched. A kill at any moment
    /// leaves either the old file or the new one. A save that fails warns once; later ones keep trying, quietly, until one
    /// succeeds.
    /// </summary>
    public void Flush()
    {
        if (path is null || changes.Count == 0 || isLeftAlone)
            return;

        var draft = DraftOf(path, Environment.ProcessId);
        try
        {
            var merged = File.Exists(path) ? ReadForSave(path) : [];
            foreach (var (key, value) in changes)
            {
                if (value is { } stored)
                    merged[key] = stored;
                else
                    merged.Remove(key);
            }

            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, merged, Indented);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            (values, isUnsaved) = (merged, false);
            changes.Clear();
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
            return ReadOrThrow(path);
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

    // A file damaged since the start is set aside as at the start; one that cannot be read now fails the save, which is tried again.
    private static Dictionary<string, JsonElement> ReadForSave(string path)
    {
        try
        {
            return ReadOrThrow(path);
        }
        catch (JsonException damage)
        {
            return SetAside(path, damage) ? [] : throw new IOException("The damaged file there could not be set aside.");
        }
    }

    private static Dictionary<string, JsonElement> ReadOrThrow(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? throw new JsonException("The file holds no object.");

    /// <summary>The name of the damaged file set aside under a number, counted from 1; the first keeps the plain name.</summary>
    internal static string DamagedCopyOf(string path, int number) => number == 1 ? $"{path}.damaged" : $"{path}.damaged.{number}";

    // A copy set aside earlier is one that the player may still mend, so each damaged file goes to the first free name.
    private static bool SetAside(string path, JsonException damage)
    {
        var trouble = "every name for a damaged copy is taken";
        for (var number = 1; number <= MostDamagedCopies; number++)
        {
            var copy = DamagedCopyOf(path, number);
            if (File.Exists(copy) || Directory.Exists(copy))
                continue;

            try
            {
                File.Move(path, copy, overwrite: false);
                Log.Warning($"The preferences were damaged and have been set aside as {copy}: {damage.Message}");
                return true;
            }
            catch (Exception refusal) when (IsFileTrouble(refusal))
            {
                // Another copy of the game may have taken this name a moment ago; a name that is free and still refused is
                // refused for good.
                trouble = refusal.Message;
                if (!File.Exists(copy) && !Directory.Exists(copy))
                    break;
            }
        }

        Log.Warning($"The preferences in {path} are damaged and could not be set aside, so they are kept: {trouble}");
        return false;
    }

    private static bool IsFileTrouble(Exception trouble) => trouble is IOException or UnauthorizedAccessException;

    private void Store(string key, JsonElement? value)
    {
        changes[key] = value;
        if (value is { } stored)
            values[key] = stored;
        else
            values.Remove(key);
    }

    // Said once a key: the file keeps what it holds, since only a value that this run stores replaces it.
    private void WarnOfKind(string key, JsonElement found, string kind)
    {
        if (!keysWarnedOf.Add(key))
            return;

        var text = found.GetRawText();
        if (text.Length > 40)
            text = $"{text[..40]}…";

        Log.Warning($"The preference {key} holds {text} where {kind} belongs, so its default applies.");
    }
}
