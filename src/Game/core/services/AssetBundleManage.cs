/// <summary>Serves the map tiles. A bundle is the sprites of one folder under "AssetsBundle/".</summary>
public sealed class AssetBundleManage
{
    static readonly Lock lockObject = new();
    static AssetBundleManage? mInstance;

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
        if (!mUsedAb.TryGetValue(Global.maptexture, out var bundle))
            mUsedAb[Global.maptexture] = bundle = LoadBundle(Global.maptexture);
        return bundle.GetValueOrDefault(textureName);
    }

    public void clearAllAssetBundle()
    {
        foreach (var sprite in mUsedAb.Values.SelectMany(bundle => bundle.Values))
            Assets.Unload<Sprite>(sprite.Path);
        mUsedAb.Clear();
    }

    static Dictionary<string, Sprite> LoadBundle(string name)
    {
        var folder = $"AssetsBundle/{name}/";
        return (Assets.Find<Atlas>("atlas")?.Paths ?? [])
            .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .ToDictionary(path => path[folder.Length..], Assets.Load<Sprite>);
    }
}
