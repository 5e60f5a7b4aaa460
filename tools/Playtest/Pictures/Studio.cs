/*
 * Builds a scene as the options ask and hands its drawing to the Photographer. Shoot loads the
 * game's data, adds the backdrop, sets up a rig or templates, draws the plan over them if wanted,
 * and saves. The layouts share BestColumns and Cell for their grids, then Frame and Caption, in
 * that order, because a caption is placed through the camera.
 */
namespace Cinderwake.Playtest;

/// <summary>Sets templates or a rig up on an empty stage and takes their picture.</summary>
sealed partial class Studio(GameDriver game, Options options)
{
    public static readonly string[] KnownOptions =
    [
        "--out", "--width", "--seconds", "--backdrop", "--on", "--off", "--hooks", "--center", "--height",
        "--skin", "--animations", "--poses", "--plan",
    ];

    const int BehindAll = -1000;
    const float CellMargin = 1.08f;

    /// <summary>
    /// The order puts the world just above the backdrop's canvas and below the one at 0, which
    /// carries captions and labels.
    /// </summary>
    readonly Camera camera = new Node("camera")
        .Add(new Camera { Order = BehindAll + 1, Mask = LayerMask.All.Without(LayerMask.Of("miniMap")) });

    readonly Node canvas = NewCanvas(order: 0);
    readonly float[] moments = ValueText.Numbers(options["--seconds"] ?? "0.1");

    public void Shoot(string file)
    {
        GameLoder.initData();
        AddBackdrop(options["--backdrop"] ?? "#2B333B");

        // A single word that names both a template and a rig is taken as the template, and several
        // words are never looked up as rigs.
        var rig = options.Words is [var only] && Assets.Find<Template>(only) is null ? Assets.Find<Rig>(only) : null;
        if (rig is not null)
            PoseRig(rig);
        else
            PlaceTemplates();
        if (options.Get("--plan", false))
            DrawPlan(options.Words[0].Split('@')[0]);

        var width = options.Get("--width", rig is null ? Screen.Width : 1920);
        // The height follows the width: at a 1920 by 1080 screen, a width of 960 gives 960 by 540.
        game.Photographer.Save(game.Stage.Draw(), Screen.Size * width / Screen.Width, file);
    }

    static Node NewCanvas(int order) => new Node("canvas") { Size = Screen.Size }.Add(new Canvas { Order = order }).Node;

    static void AddBackdrop(string look)
    {
        var sprite = Assets.Find<Sprite>(look);
        new Node("backdrop", NewCanvas(BehindAll)) { Size = Screen.Size }
            .Add(new Image { Sprite = sprite ?? Sprite.Blank, Color = sprite is null ? Color.Parse(look) : Color.White });
    }

    /// <summary>The number of columns at which a grid of such cells comes out largest on the screen.</summary>
    static int BestColumns(int count, Vector2 cell) =>
        Enumerable.Range(1, count).MinBy(columns => HeightToShow(cell * new Vector2(columns, (count + columns - 1) / columns)));

    /// <summary>
    /// Whichever side is tighter decides: on a 16:9 screen an area of 32 by 10 needs a height of
    /// 18.
    /// </summary>
    static float HeightToShow(Vector2 size) => MathF.Max(size.Y, size.X * Screen.Height / Screen.Width);

    /// <summary>
    /// Cells run to the right and then down from the origin: index 7 in five columns starts at x =
    /// 2 widths, y = -2 heights.
    /// </summary>
    static Rect Cell(int index, int columns, Vector2 size) =>
        new(index % columns * size.X, -(index / columns + 1) * size.Y, size.X, size.Y);

    void Frame(Rect subject)
    {
        camera.Node.Position = options.Get("--center", subject.Center);
        camera.ViewHeight = options.Get("--height", HeightToShow(subject.Size));
    }

    void Caption(string words, Rect cell)
    {
        // Corner and pivot are both the top left, so the words hang down into the cell.
        var corner = camera.PointToScreen(cell.At(Vector2.UnitY));
        new Node("caption", canvas) { Position = corner, Pivot = Vector2.UnitY }
            .Add(new Text { Value = words, FontSize = 11, Outline = 1, Align = Anchor.Parse("left top") });
    }
}
