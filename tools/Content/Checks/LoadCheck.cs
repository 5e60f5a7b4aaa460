namespace Cinderwake.Content.Checks;

/// <summary>Loads every rig, clip and template, which finds each name in them that leads nowhere.</summary>
public static class LoadCheck
{
    static readonly string[] TemplateFolders = ["Prefabs/", "Scenes/"];

    public static void Run(ContentBuild build)
    {
        CheckHost.Open(build);
        LoadAll<Rig>(build, build.Sources(".rig"));
        LoadAll<VideoClip>(build, build.Sources(".clip"));
        var templates = build.Sources(".xml").Where(file => TemplateFolders.Any(file.StartsWith));
        LoadAll<Template>(build, templates.Where(file => !IsFragment(build, file)));
    }

    /// <summary>
    /// A template with a parameter that has no default is whole only where it is included, and is checked there.
    /// </summary>
    static bool IsFragment(ContentBuild build, string file)
    {
        var isFragment = false;
        build.Try(() => isFragment = build.ReadXml(file).Named("Param").Any(parameter => parameter["default"] is null));
        return isFragment;
    }

    static void LoadAll<T>(ContentBuild build, IEnumerable<string> files)
        where T : class, IAsset<T>
    {
        foreach (var file in files)
            build.Try(() => Assets.Load<T>(Path.ChangeExtension(file, null)));
    }
}
