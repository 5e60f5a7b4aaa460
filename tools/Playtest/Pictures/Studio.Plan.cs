/*
 * Lays rulers, monster zones and node names over a map that already stands on the stage. The
 * camera is framed first, because rulers and labels sit on the canvas at points worked out with
 * camera.PointToScreen and would not follow a later move. The zones are loaded by the map's file
 * name, not read from the map on the stage.
 */
using orvelCommon;

namespace Cinderwake.Playtest;

sealed partial class Studio
{
    const int RulerStep = 5;
    const float PlanMargin = 2;

    static readonly Color RulerColor = Color.White.Faded(0.18f), MonsterColor = new(1, 0.45f, 0.4f),
        NodeColor = new(1, 0.9f, 0.3f);

    /// <summary>Draws a map's columns and rows, its zones with their monsters, and the names of its nodes over it.</summary>
    void DrawPlan(string path)
    {
        var map = Scene.Current.Find<NavMap>() ?? throw new PlaytestException($"'{path}' is not a map");
        // Each corner becomes an empty rectangle, and their union is the bounding box. An outline
        // without corners makes Aggregate throw.
        var area = map.Outline.Select(corner => new Rect(corner, corner)).Aggregate((all, corner) => all.Union(corner));
        Frame(area.Grown(PlanMargin));
        // The options may frame only part of the map, so the rulers are cut to the view, a little
        // inside its edge to leave room for the numbers.
        DrawRulers(area.Intersect(camera.View.Grown(-PlanMargin / 2)));

        foreach (var zone in MonsterSceneFile.Load(Path.GetFileName(path)))
            DrawZone(zone);
        foreach (var node in map.Node.Children.Where(node => node.Position != default))
            Label(node.Name, node.Position, NodeColor);
        game.Step();
    }

    void DrawRulers(Rect area)
    {
        for (var x = RulerStep * (int)MathF.Ceiling(area.Min.X / RulerStep); x < area.Max.X; x += RulerStep)
            Rule($"{x}", new Vector2(x, area.Max.Y), new Vector2(x, area.Min.Y));
        // Rows count downwards while y grows upwards, so row 10 lies at y = -10. An area from y =
        // -23 to 4 gets rows 0 to 20.
        for (var row = RulerStep * (int)MathF.Ceiling(-area.Max.Y / RulerStep); -row > area.Min.Y; row += RulerStep)
            Rule($"{row}", new Vector2(area.Min.X, -row), new Vector2(area.Max.X, -row));
    }

    void Rule(string number, Vector2 from, Vector2 to)
    {
        var (start, end) = (camera.PointToScreen(from), camera.PointToScreen(to));
        // A rule is level or upright, so one side of its size is zero, and the added one gives it
        // a thickness.
        new Node("rule", canvas) { Position = (start + end) / 2, Size = Vector2.Abs(end - start) + Vector2.One }
            .Add(new Image { Sprite = Sprite.Blank, Color = RulerColor });
        Label(number, from, Color.White);
        Label(number, to, Color.White);
    }

    void DrawZone(TriggerData zone)
    {
        var center = new Vector2(zone.mPosX, zone.mPosY);
        var spots = zone.mMonsters.ConvertAll(
            monster => new Node(monster.mName) { Position = new Vector2(monster.mPosX, monster.mPosY) });
        new Node("zone") { Position = center }.Add(new TriggerParam
        {
            max_X = zone.mRangeX,
            max_Y = zone.mRangeY,
            gameobj = [.. spots.Select(spot => new TriggerParam.Monster { mObject = spot })],
            SortingLayer = SortingLayer.Parse("UI"),
        }).drawLine();

        // Zones are numbered from one here: mIdx 0 with a trigger count of 3 reads "zone 1 x3".
        Label($"zone {zone.mIdx + 1}" + (zone.mTriggerCount > 1 ? $" x{zone.mTriggerCount}" : ""), center, Color.White);
        foreach (var spot in spots)
            Label(spot.Name, spot.Position, MonsterColor);
    }

    void Label(string words, Vector2 at, Color color) => new Node("label", canvas) { Position = camera.PointToScreen(at) }
        .Add(new Text { Value = words, FontSize = 9, Outline = 1, Color = color, Wrap = false });
}
