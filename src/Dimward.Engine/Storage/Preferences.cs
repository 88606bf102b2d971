using System.Text.Json;

namespace Dimward.Engine.Storage;

/// <summary>Numbers that last from one run to the next, in one flat JSON object. No trouble with the file ever stops the game.</summary>
public sealed class Preferences
{
    private const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string? path;
    private readonly Dictionary<string, JsonElement> values;
    private bool hasChanges;

    /// <summary>Reads the preferences of a folder; without a folder nothing is read or written.</summary>
    public Preferences(string? folder)
    {
        path = folder is null ? null : Path.Combine(folder, FileName);
        values = path is not null && File.Exists(path) ? Read(path) : [];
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

    /// <summary>Writes any changes to disk. A kill at any moment leaves either the old file or the new one.</summary>
    public void Flush()
    {
        if (path is null || !hasChanges)
            return;

        var draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, values, Indented);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            hasChanges = false;
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            Log.Warning($"The preferences could not be saved to {path}: {trouble.Message}");
            Discard(draft);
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

    private static Dictionary<string, JsonElement> Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))
                ?? throw new JsonException("The file holds no object.");
        }
        catch (JsonException damage)
        {
            SetAside(path, damage);
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            Log.Warning($"The preferences in {path} could not be read, so the defaults apply: {trouble.Message}");
        }

        return [];
    }

    private static void SetAside(string path, JsonException damage)
    {
        try
        {
            File.Move(path, $"{path}.damaged", overwrite: true);
            Log.Warning($"The preferences were damaged and have been set aside as {path}.damaged: {damage.Message}");
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            Log.Warning($"The preferences in {path} are damaged and could not be set aside: {trouble.Message}");
        }
    }

    private static bool IsFileTrouble(Exception trouble) => trouble is IOException or UnauthorizedAccessException;

    private JsonElement? Number(string key) =>
        values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.Number ? value : null;
}
