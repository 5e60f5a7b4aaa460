using System.Text.Json;

namespace Cinderwake.Desktop;

public static class SettingsFile
{
    /// <summary>The texts of the file by name. A file that cannot be read gives none, and a warning.</summary>
    public static IReadOnlyDictionary<string, string> Read(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            return json.RootElement.EnumerateObject().Where(setting => setting.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(setting => setting.Name, setting => setting.Value.GetString()!);
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException || Disk.IsFailure(problem))
        {
            Log.Warning($"{path} cannot be used, so the default settings hold: {problem.Message}");
            return new Dictionary<string, string>();
        }
    }
}
