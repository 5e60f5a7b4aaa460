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

    List<GameMapItem>? markers;
    MapScript? map;
    Node mark = null!, arrow = null!;
    (Task? Target, int Passed) way;

    /// <summary>The minimap's camera, whose view says what is near.</summary>
    public Camera Camera { get; set; } = null!;

    /// <summary>Where the current target lies, if it has a place.</summary>
    Vector2? Place(MapScript map, IEnumerable<GameMapItem> markers)
    {
        if (TaskManager.Instance is not { IsGone: false, m_CurTask: { } task })
            return null;

        if (map.Node.Find($"way{task.Id}") is { } stops)
        {
            var soldier = GameManager.Instance.CurPlayer.Node.WorldPosition;
            var passed = way.Target == task ? way.Passed : 0;
            for (var stop = stops.Children.Count - 1; stop >= passed; stop--)
            {
                if (Vector2.Distance(stops.Children[stop].WorldPosition, soldier) < Passing)
                    passed = stop + 1;
            }
            way = (task, passed);
            if (passed < stops.Children.Count)
                return stops.Children[passed].WorldPosition;
        }

        if (task.Type == TaskType.MoveToSpecificPoition)
        {
            return markers.FirstOrDefault(marker => marker.TaskPosId == task.intVal && marker.Node.IsActiveInScene
                && marker.Node.TryGet<Collider>() is { IsLive: true })?.Node.WorldPosition;
        }

        if (task.Type is TaskType.KillEnemyCount or TaskType.KillSpecificEnemy or TaskType.KillSpecificBoss
            && Prey(task) is { } prey)
        {
            return prey;
        }
        return map.Node.Find($"goal{task.Id}") is { IsActiveInScene: true } goal ? goal.WorldPosition : null;
    }

    protected override void OnCreate()
    {
        (mark, arrow) = (Node["mark"], Node["arrow"]);
        mark.Active = arrow.Active = false;
    }

    protected override void OnLateFrame()
    {
        var place = GameManager.Instance is { IsGone: false } battle && Global.mInitGame ? PlaceIn(battle.Map) : null;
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

    Vector2? PlaceIn(MapScript battleMap)
    {
        if (map != battleMap)
            (map, markers) = (battleMap, [.. battleMap.Node.AllBelow<GameMapItem>().Where(IsMarker)]);
        return Place(battleMap, markers!);
    }

    static bool IsMarker(GameMapItem item) => item.Type == MAPITEM_TYPE.MapItem_NormalTask_Pos;

    /// <summary>The nearest awake monster whose death counts toward the target.</summary>
    static Vector2? Prey(Task task)
    {
        var player = GameManager.Instance.CurPlayer.Node.WorldPosition;
        return GameManager.Instance.GetActiveMonsters()
            .Where(monster => monster.IsTarget && (task.Type == TaskType.KillEnemyCount
                || monster.monsterDataLogic.pieceConfigId == task.intVal))
            .Select(monster => (Vector2?)monster.Node.WorldPosition)
            .MinBy(at => Vector2.Distance(at!.Value, player));
    }
}
