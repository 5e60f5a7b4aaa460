/// <summary>
/// Marks on the minimap where the current target lies: the place to reach, the nearest awake monster that counts toward a
/// kill, or else the spot that the map names for the target, a node "goal" followed by the target's id. Where the way there is
/// long, the map may name the places to pass on it, as the children of a node "way" followed by the target's id; each is marked
/// in turn until the soldier has come near it or a later one. When the mark lies beyond the minimap's edge, an arrow on the edge
/// points the way instead.
/// </summary>
public sealed class MiniMapGoal : Component
{
    /// <summary>How far inside the minimap's edge the arrow stands, in units, so that the whole of it shows.</summary>
    const float Inset = 1.6f;

    /// <summary>How near the soldier comes to a place on the way before the next is marked.</summary>
    const float Passing = 3;

    readonly List<GameMapItem> markers = [];
    MapScript? map;
    GameManager? searched;
    Node mark = null!, arrow = null!;

    /// <summary>The target whose nodes were last looked up, its places on the way and how many of them are passed, its spot.</summary>
    Task? target;
    Node? stops, goal;
    int passed;

    /// <summary>The minimap's camera, whose view says what is near.</summary>
    public Camera Camera { get; set; } = null!;

    /// <summary>Where the current target lies, if it has a place.</summary>
    Vector2? Place()
    {
        if (TaskManager.Instance is not { IsGone: false, m_CurTask: { } task } || FindMap() is not { } found)
            return null;

        if (task != target)
            (target, stops, goal, passed) = (task, found.Node.Find($"way{task.Id}"), found.Node.Find($"goal{task.Id}"), 0);

        var soldier = GameManager.Instance.CurPlayer.Node.WorldPosition;
        if (stops is { Children: var children })
        {
            for (var stop = children.Count - 1; stop >= passed; stop--)
            {
                if (Vector2.Distance(children[stop].WorldPosition, soldier) < Passing)
                    passed = stop + 1;
            }
            if (passed < children.Count)
                return children[passed].WorldPosition;
        }

        if (task.Type == TaskType.MoveToSpecificPoition)
        {
            foreach (var marker in markers)
            {
                if (marker.TaskPosId == task.intVal && marker.Node.IsActiveInScene && marker.Node.TryGet<Collider>() is { IsLive: true })
                    return marker.Node.WorldPosition;
            }
            return null;
        }

        if (task.Type is TaskType.KillEnemyCount or TaskType.KillSpecificEnemy or TaskType.KillSpecificBoss
            && Prey(task, soldier) is { } prey)
        {
            return prey;
        }
        return goal is { IsActiveInScene: true } spot ? spot.WorldPosition : null;
    }

    /// <summary>The map of the battle, once it has begun; a battle without one has no targets to mark.</summary>
    MapScript? FindMap()
    {
        if (!Global.mInitGame || GameManager.Instance is not { IsGone: false } battle)
            return null;
        if (map is { IsGone: false } || battle == searched)
            return map;

        (map, searched) = (Scene.Current.Find<MapScript>(), battle);
        markers.Clear();
        foreach (var item in map?.Node.AllBelow<GameMapItem>() ?? [])
        {
            if (item.Type == MAPITEM_TYPE.MapItem_NormalTask_Pos)
                markers.Add(item);
        }
        return map;
    }

    protected override void OnCreate()
    {
        (mark, arrow) = (Node["mark"], Node["arrow"]);
        mark.Active = arrow.Active = false;
    }

    protected override void OnLateFrame()
    {
        var place = Place();
        var view = Camera.View;
        var inner = new Rect(view.Min + new Vector2(Inset), view.Max - new Vector2(Inset));
        mark.Active = place is { } near && inner.Contains(near);
        arrow.Active = place is not null && !mark.Active;
        if (mark.Active)
        {
            mark.WorldPosition = place!.Value;
        }
        else if (place is { } far)
        {
            var way = far - inner.Center;
            var reach = Math.Min(inner.Width / 2 / Math.Max(Math.Abs(way.X), 1e-4f), inner.Height / 2 / Math.Max(Math.Abs(way.Y), 1e-4f));
            arrow.WorldPosition = inner.Center + way * reach;
            arrow.WorldRotation = Angle.Facing(way);
        }
    }

    /// <summary>The nearest awake monster whose death counts toward the target.</summary>
    static Vector2? Prey(Task task, Vector2 soldier)
    {
        Vector2? nearest = null;
        var monsters = GameManager.Instance.GetActiveMonsters();
        for (var i = 0; i < monsters.Count; i++)
        {
            var monster = monsters[i];
            if (!monster.IsTarget || task.Type != TaskType.KillEnemyCount && monster.monsterDataLogic.pieceConfigId != task.intVal)
                continue;
            var at = monster.Node.WorldPosition;
            if (nearest is not { } best || Vector2.Distance(at, soldier) < Vector2.Distance(best, soldier))
                nearest = at;
        }
        return nearest;
    }
}
