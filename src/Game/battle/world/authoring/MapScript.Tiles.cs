// For authoring: the loose sprites of the two tile layers can be moved into a file, and built again from it.
public sealed partial class MapScript
{
    const string MissingLayer = "not exist this transform , check map set";

    static readonly string[] TileLayers = ["UpperLayer", "UnderLayer"];

    /// <summary>Writes a layer's active sprites, last first, and destroys them.</summary>
    public void ExportData(BinaryWriter writer, Node? layer)
    {
        if (!layer.Exists())
        {
            Global.LogErrorMsg(MissingLayer);
            return;
        }

        var tiles = layer.AllBelow<SpriteRenderer>().Where(tile => tile.Node.IsActiveInScene).Reverse().ToList();
        writer.Write(tiles.Count);
        foreach (var tile in tiles)
        {
            writer.Write(tile.Node.WorldPosition.X);
            writer.Write(tile.Node.WorldPosition.Y);
            writer.Write(0f);
            writer.Write(tile.Node.WorldRotation);
            writer.Write(tile.Sprite is { } sprite ? AssetBundleManage.NameInBundle(sprite) : "");
            writer.Write(tile.SortingLayer.Name);
            writer.Write(tile.Order);
            tile.Node.Destroy();
        }
    }

    public void LoadMapData()
    {
        if (FileUtils.getFileBinaryData($"{Assets.Folder}/MapData/{Node.Name}.assets") is not { } bytes)
            return;

        using var reader = new BinaryReader(new MemoryStream(bytes));
        foreach (var layer in TileLayers.Select(Node.Find))
        {
            if (layer is null)
                Global.LogErrorMsg(MissingLayer);
            for (var left = reader.ReadInt32(); left > 0; left--)
                ReadTile(reader, layer);
        }
    }

    /// <summary>Without a layer the record is only passed over, so that the next layer is still read right.</summary>
    static void ReadTile(BinaryReader reader, Node? layer)
    {
        var (x, y, _, rotation) = (reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        var (name, sortingLayer, order) = (reader.ReadString(), reader.ReadString(), reader.ReadInt32());
        if (layer is null)
            return;

        var tile = new Node(Path.GetFileName(name), layer) { Layer = layer.Layer, SiblingIndex = 0 };
        (tile.WorldPosition, tile.WorldRotation) = (new Vector2(x, y), rotation);
        tile.Add(new SpriteRenderer
        {
            Sprite = AssetBundleManage.Instance.getMapTexture(name),
            SortingLayer = SortingLayer.Parse(sortingLayer),
            Order = order,
        });
    }
}
