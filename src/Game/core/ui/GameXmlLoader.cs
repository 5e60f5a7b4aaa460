/*
 * Fills a caller's dictionary from the registry's rows, keyed by id or by guid depending on the
 * public form used.
 */
namespace orvel.Common;

/// <summary>Reads the screen registry.</summary>
public static class GameXmlLoader
{
    public const string RegistryFile = "xmlData/view.xml";

    public static void ParserViewData(Dictionary<int, ViewData> views) => Read(views, view => view.m_id);

    public static void ParserViewData(Dictionary<string, ViewData> views) => Read(views, view => view.m_guid);

    /// <summary>
    /// Does not clear the dictionary first, so entries already there count as duplicates.
    /// </summary>
    static void Read<TKey>(Dictionary<TKey, ViewData> views, Func<ViewData, TKey> keyOf)
        where TKey : notnull
    {
        var root = Assets.Xml(RegistryFile) ?? throw new SourceLine(RegistryFile).Fault("the screen registry is missing");
        foreach (var row in root.Named("view"))
        {
            var view = new ViewData(
                row.Get<int>("id"), row.Require("guid"), row.Require("name"), row.Require("path"), row.Require("describ"));
            // Only the chosen key is checked: keyed by guid, two rows with the same id pass.
            if (!views.TryAdd(keyOf(view), view))
                throw row.Where.Fault($"there is already a view '{keyOf(view)}'");
        }
    }
}
