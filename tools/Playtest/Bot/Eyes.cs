namespace Cinderwake.Playtest;

/// <summary>A mark on the minimap: where it stands, the way it points, its shape and its colour.</summary>
public sealed record Blip(string Name, Vector2 At, Vector2 Forward, string Shape, Color Tint)
{
    public bool IsRed => Tint.R > 2 * Tint.G;
}

/// <summary>
/// All that the bot learns of a battle's world: what stands in the battle camera's view now, and what the minimap shows.
/// Whatever it hands out is checked to be one of those, so that no other part of the bot can see past the screen.
/// </summary>
public sealed class Eyes(GameManager battle)
{
    static readonly Layer MiniMapLayer = Layer.Parse("miniMap");

    Camera? miniMap;
    (float Time, Node[] Nodes) glance = (-1, []);

    /// <summary>What the battle camera shows, in the world.</summary>
    public Rect View => battle.Camera.View;

    /// <summary>What the minimap shows, in the world.</summary>
    public Rect MiniMapView => MiniMap.View;

    Camera MiniMap => miniMap ??= battle.BattleUI.Node["../MiniMapCamera"].Get<Camera>();

    /// <summary>The name of the map, for saying where the bot stands.</summary>
    public string MapName => battle.Map.Node.Name;

    public bool Sees(Vector2 point) => View.Contains(point);

    /// <summary>The nodes that are switched on and in view.</summary>
    public IEnumerable<Node> InView() => Glance().Select(Checked);

    /// <summary>The components of this kind on the nodes that are switched on and in view.</summary>
    public IEnumerable<T> InView<T>()
        where T : Component => InView().SelectMany(node => node.Components.OfType<T>());

    /// <summary>The marks on the minimap, without the soldier's own.</summary>
    public IEnumerable<Blip> OnMiniMap()
    {
        var view = MiniMapView;
        return Glance(MiniMapLayer, view).Where(node => node.Name != "minimap_player")
            .Select(node => node.TryGet<SpriteRenderer>()).OfType<SpriteRenderer>()
            .Select(sprite => new Blip(sprite.Node.Name, sprite.Node.WorldPosition, sprite.Node.Forward,
                sprite.Sprite?.Path.Split('/')[^1] ?? "", sprite.Color));
    }

    /// <summary>How far a point in view lies from where a body can stand, which is how the screen shows floor and walls.</summary>
    public float OffGround(Vector2 point)
    {
        Expect(Sees(point), $"the point {point}");

        // A door that opened in this frame is taken in at once.
        battle.NavMap.UpdateObstacles();
        return Vector2.Distance(point, battle.NavMap.NearestWalkable(point));
    }

    public float Clearance => battle.NavMap.Clearance;

    /// <summary>The corners of the whole map, which the minimap's picture shows as its edge.</summary>
    public Rect Extent => battle.NavMap.Outline.Select(battle.NavMap.Node.PointToWorld)
        .Aggregate(new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue)), (rect, corner) => rect.Union(new Rect(corner, corner)));

    Node[] Glance()
    {
        if (glance.Time != Global.GameTime)
            glance = (Global.GameTime, Glance(null, View));
        return glance.Nodes;
    }

    static Node[] Glance(Layer? layer, Rect view) => [.. Scene.Current.Nodes.Where(node => (layer is null || node.Layer == layer)
        && node.IsActiveInScene && view.Contains(node.WorldPosition))];

    Node Checked(Node node)
    {
        Expect(Sees(node.WorldPosition), $"'{node.Path}'");
        return node;
    }

    static void Expect(bool isSeen, string what)
    {
        if (!isSeen)
            throw new PlaytestException($"The bot looked at {what}, which the screen does not show");
    }
}
