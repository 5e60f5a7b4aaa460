/// <summary>Serves the map tiles. A bundle is the sprites below the folder of its name.</summary>
public sealed class AssetBundleManage
{
    static readonly Lock lockObject = new();
    static AssetBundleManage? mInstance;

    /// <summary>
    /// The outer key is the bundle's name, the inner key a sprite's path with that folder cut off.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, Sprite>> mUsedAb = [];

    public static AssetBundleManage Instance
    {
        get
        {
            lock (lockObject)
                return mInstance ??= new AssetBundleManage();
        }
    }

    public Sprite? getMapTexture(string textureName)
    {
        // The whole bundle is loaded on the first request and kept even when empty, so a name it
        // lacks gives null without another search.
        if (!mUsedAb.TryGetValue(Global.maptexture, out var bundle))
            mUsedAb[Global.maptexture] = bundle = LoadBundle(Global.maptexture);
        return bundle.GetValueOrDefault(textureName);
    }

    /// <summary>The name by which a sprite's bundle serves it.</summary>
    public static string NameInBundle(Sprite sprite) => sprite.Path[(sprite.Path.IndexOf('/') + 1)..];

    public void clearAllAssetBundle()
    {
        // Must come before the clearing below, since the paths to unload are read from these
        // entries.
        foreach (var sprite in mUsedAb.Values.SelectMany(bundle => bundle.Values))
            Assets.Unload<Sprite>(sprite.Path);
        mUsedAb.Clear();
    }

    static Dictionary<string, Sprite> LoadBundle(string name)
    {
        var folder = name + "/";
        // No atlas gives an empty bundle. For the name "a", the path "a/b/c" gets the key "b/c",
        // as NameInBundle would return.
        return (Assets.Find<Atlas>("atlas")?.Paths ?? [])
            .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .ToDictionary(path => path[folder.Length..], Assets.Load<Sprite>);
    }
}
