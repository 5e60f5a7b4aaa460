namespace orvel.UI;

/// <summary>One row of the screen registry.</summary>
public sealed record ViewData(int m_id, string m_guid, string m_name, string m_path, string m_describ)
{
    const string RootFolder = "Resources";

    /// <summary>What stands between the root folder and the extension; null for a path that lacks either.</summary>
    public string? TemplatePath
    {
        get
        {
            var root = m_path.IndexOf(RootFolder, StringComparison.Ordinal);
            var (start, end) = (root + RootFolder.Length + 1, m_path.LastIndexOf('.'));
            return root >= 0 && end > start ? m_path[start..end] : null;
        }
    }
}
