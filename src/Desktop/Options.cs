namespace Cinderwake.Desktop;

/// <summary>A command line of plain words and "--name value" pairs.</summary>
public sealed class Options
{
    readonly Dictionary<string, string> values = [];

    public List<string> Words { get; } = [];

    public string? this[string name] => values.GetValueOrDefault(name);

    /// <returns>Null when an option is not among the known ones, or lacks its value.</returns>
    public static Options? Parse(ReadOnlySpan<string> arguments, params ReadOnlySpan<string> known)
    {
        var options = new Options();
        for (var i = 0; i < arguments.Length; i++)
        {
            if (!arguments[i].StartsWith('-'))
                options.Words.Add(arguments[i]);
            else if (known.Contains(arguments[i]) && i + 1 < arguments.Length && arguments[i + 1] != "")
                options.values[arguments[i]] = arguments[++i];
            else
                return null;
        }
        return options;
    }

    /// <exception cref="FormatException">The option's value is not of that type.</exception>
    public T Get<T>(string name, T fallback) => this[name] is { } text ? ValueText.Parse<T>(text) : fallback;
}
