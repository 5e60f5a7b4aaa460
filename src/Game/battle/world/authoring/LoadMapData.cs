/// <summary>The map author's helper. It stays only where maps are edited: in the map-test scene, on Windows.</summary>
public sealed class LoadMapData : Component
{
    /// <summary>From the screen's upper left corner.</summary>
    static readonly Vector2 ButtonCorner = new(800, -20), ButtonSize = new(100, 30);

    public string saveMonsterSceneData = "";
    public Dictionary<string, string> mFileList = [], mScnenFileList = [];
    public bool mDisGui, mcanexport;

    Text? label;

    public Node createTriggerObject() => new Node("trigger", Node) { Tag = "editortrigger" }
        .Add(new TriggerParam { SortingLayer = SortingLayer.Parse("UI") }).Node;

    /// <summary>Nothing: the content build writes the monster scene files.</summary>
    public void exportSceneData() { }

    protected override void OnStart()
    {
        if (App.Platform != Platform.Windows || Stage.Current.Host.MapToTest is null)
        {
            Remove();
            return;
        }

        var button = Template.Create("Prefabs/kit/Button", new Node("gui", Node).Add<Canvas>().Node);
        (button.Anchor, button.Pivot, button.Position, button.Size) =
            (Anchor.Parse("left top"), Vector2.UnitY, ButtonCorner, ButtonSize);
        button.Get<Button>().Clicked.Add(() => mDisGui = !mDisGui);
        label = button.Get<Text>("Text");
    }

    protected override void OnFrame() => label?.Value = mDisGui ? "显示ui" : "隐藏ui";
}
