/*
 * Keeps the texts in one shared dictionary that the static methods read and edit. init must run
 * first: it creates the instance and has reload clear and refill it through load and AddEntries.
 * Before that, lookups log a warning and give an empty result. Edits by addText, updateText and
 * removeText last only until the next reload.
 */
using System.Globalization;

/// <summary>The text table: one "key=text" a line, "#" starts a comment, and \n stands for a line break.</summary>
public sealed class Msg : Dictionary<string, string>
{
    static Msg? mInstance;
    static bool mIsInit;

    string mFileName = "";

    /// <summary>The comment line that stood before an entry, by the entry's key.</summary>
    public readonly Dictionary<string, string> mAnnotations = [];

    public static bool IsInit => mIsInit;

    static Msg? Loaded
    {
        get
        {
            if (mInstance == null)
                Log.Warning("Msg is not init yet!");
            return mInstance;
        }
    }

    public static void init(string fileName)
    {
        (mInstance ??= []).reload(fileName);
        // Reached only when reload did not throw, so IsInit can still be false although an
        // instance exists.
        mIsInit = true;
    }

    /// <summary>The text of a key, or the key itself when the table lacks it.</summary>
    public static string getMsgByKey(string key) =>
        Loaded is not { } table ? "" : table.TryGetValue(key, out var text) ? text.Replace(@"\n", "\n") : key;

    public static string getMsgByKey(string key, params object[] param)
    {
        var text = getMsgByKey(key);
        // The pattern comes out as {0}, {1} and so on: "{0}/{1}" with 3 and 10 gives "3/10". The
        // invariant culture keeps 1.5 from becoming "1,5" on some systems.
        for (var i = 0; i < param.Length; i++)
            text = text.Replace($"{{{i}}}", Convert.ToString(param[i], CultureInfo.InvariantCulture));
        return text;
    }

    public static bool hasKey(string key) => Loaded?.ContainsKey(key) ?? false;

    public static string currentFileName() => Loaded?.mFileName ?? "";

    public static List<string> getAllKeys() => Loaded?.Keys.ToList() ?? [];

    public static bool addText(string key, string content)
    {
        if (Loaded is not { } table)
            return false;
        // The first text of a key wins; changing it takes updateText.
        if (table.TryAdd(key, content))
            return true;

        Log.Warning("msg already has key =" + key);
        return false;
    }

    public static void updateText(string key, string value)
    {
        if (Loaded is not { } table)
            return;
        if (table.ContainsKey(key))
            table[key] = value;
        else
            Log.Warning("mInstance is not Contains key !" + key);
    }

    public static void removeText(string key) => Loaded?.Remove(key);

    /// <summary>Does nothing: the packaged table is read-only.</summary>
    public static void save(string fileName)
    {
    }

    public void reload(string fileName)
    {
        Clear();
        mAnnotations.Clear();
        mFileName = fileName;
        load(fileName);
    }

    public void load(string fileName)
    {
        var file = fileName + ".txt";
        // reload has emptied the table by now, so a missing file leaves no old texts behind.
        AddEntries(Assets.Text(file) ?? throw new SourceLine(file).Fault("the text table is missing"), file);
    }

    /// <exception cref="ContentException">A key is given twice.</exception>
    public void AddEntries(string text, string file)
    {
        using var reader = new StringReader(text);
        string? comment = null;
        for (var number = 1; reader.ReadLine() is { } line; number++)
        {
            // Skipped before the comment is reset, so a comment still belongs to its entry across
            // blank lines. The line number goes on counting.
            if (line == "")
                continue;

            var isComment = line.StartsWith('#');
            // Splits at the first "=" only: "a=b=c" gives the key "a" and the text "b=c". A line
            // without "=" yields one part and is passed over.
            if (!isComment && line.Split('=', 2) is [var key, var value])
            {
                if (!TryAdd(key, value))
                    throw new SourceLine(file, number).Fault($"the key '{key}' is given twice");
                if (comment != null)
                    mAnnotations[key] = comment;
            }

            // Of several comment lines in a row the last one counts, and any entry clears it so
            // that the next does not inherit it.
            comment = isComment ? line : null;
        }
    }
}
