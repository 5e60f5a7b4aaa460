/// <summary>A trigger zone as an author sees it: an outline, and on request a line to each of its monsters.</summary>
public sealed class TriggerParam : Renderer
{
    const float LineWidth = 0.05f;

    /// <summary>
    /// Outline and Leash tell the two states apart: once drawLine has been called, the box takes
    /// the Leash colour as well as the lines.
    /// </summary>
    static readonly Color Outline = new(128 / 255f, 0, 128 / 255f), Leash = new(0, 1, 0);

    /// <summary>Half its width and half its height.</summary>
    public float max_X, max_Y;
    public int mTriggerCount = 1;
    public float mDelta = 5;
    public Monster[] gameobj = [];

    bool showsMonsters;

    /// <summary>
    /// Starts from the box and stretches it to take in each target, so the lines to monsters
    /// outside the zone count too. The margin covers the strokes, which reach half of LineWidth
    /// beyond the points they join.
    /// </summary>
    public override Rect Bounds => Targets.Aggregate(Box, (all, target) => all.Union(new Rect(target, target))).Grown(LineWidth);

    Rect Box => Rect.Around(Node.WorldPosition, 2 * new Vector2(max_X, max_Y));

    /// <summary>
    /// Empty until showsMonsters is set. The query runs afresh on each use, so it follows monsters
    /// that move or cease to exist.
    /// </summary>
    IEnumerable<Vector2> Targets =>
        gameobj.Where(monster => showsMonsters && monster.mObject.Exists()).Select(monster => monster.mObject!.WorldPosition);

    public void drawLine() => showsMonsters = true;

    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        // The corners must go round the box in turn, as the loop joins each to the next and the
        // remainder leads from the last back to the first.
        Vector2[] corners = [Box.Min, Box.At(Vector2.UnitX), Box.Max, Box.At(Vector2.UnitY)];
        for (var i = 0; i < corners.Length; i++)
            DrawLine(list, worldToScreen, corners[i], corners[(i + 1) % corners.Length], showsMonsters ? Leash : Outline);
        foreach (var target in Targets)
            DrawLine(list, worldToScreen, Box.Center, target, Leash);
    }

    static void DrawLine(DrawList list, in Matrix3x2 worldToScreen, Vector2 from, Vector2 to, Color color)
    {
        var along = to - from;
        // A quarter turn of the line's direction, cut to LineWidth. From (0, 0) to (4, 0), along
        // is (4, 0), across is (0, 0.05) and the middle is (2, 0).
        var across = new Vector2(-along.Y, along.X).Normalized() * LineWidth;
        var middle = (from + to) / 2;
        list.Add(Sprite.Blank, new Matrix3x2(along.X, along.Y, across.X, across.Y, middle.X, middle.Y) * worldToScreen,
            color.Pack());
    }

    public sealed class Monster
    {
        public bool active;
        public float mShowTime;
        public Node? mObject;
    }
}
