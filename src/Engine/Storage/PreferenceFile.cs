/*
 * Loads a JSON object into a dictionary once, on construction, and serves reads and writes from
 * memory; only Save touches the disk again. Set records through hasChanged whether Save has
 * anything to write.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cinderwake.Engine;

/// <summary>One JSON object of texts. When it is damaged its backup is read instead, and failing that it starts empty.</summary>
sealed class PreferenceFile
{
    readonly string path;
    readonly Dictionary<string, string> values;
    bool hasChanged;

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        // A missing file gives null without a warning, while an unusable one is logged before the
        // backup is tried.
        values = Read(path) ?? Read(Disk.BackupOf(path)) ?? [];
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        // Must compare before the dictionary changes. Removing an absent key compares null with
        // null, so it leaves nothing to save.
        hasChanged |= Get(key) != value;
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    public void Save()
    {
        if (!hasChanged)
            return;

        var json = new JsonObject(values.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value)));
        try
        {
            Disk.Current.WriteSafely(path, System.Text.Encoding.UTF8.GetBytes(json.ToString()));
            hasChanged = false;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Log.Warning($"The preferences could not be saved: {failure.Message}");
        }
    }

    static Dictionary<string, string>? Read(string file)
    {
        try
        {
            if (Disk.Current.Read(file) is not { } bytes)
                return null;

            using var json = JsonDocument.Parse(bytes);
            // Numbers and booleans become text too. A root that is not an object, or a repeated
            // key, throws and so counts as damage.
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or ArgumentException
            || Disk.IsFailure(problem))
        {
            Log.Warning($"{file} cannot be used: {problem.Message}");
            return null;
        }
    }
}
