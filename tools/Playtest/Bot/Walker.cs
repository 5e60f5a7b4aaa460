namespace Cinderwake.Playtest;

/// <summary>Walks and shoots in a battle. It looks at the world to decide, but acts only by the keys.</summary>
public sealed class Walker(GameDriver game)
{
    const float Arrival = 0.2f;

    /// <summary>A key is held when its axis has this share of the way, which picks the nearest of eight directions.</summary>
    const float KeyShare = 0.38f;

    /// <summary>The nearest that it lets a monster come, and the farthest that it shoots from.</summary>
    const float KeepAway = 2.5f, GunRange = 4.5f;

    readonly List<Vector2> path = [];
    readonly HashSet<Key> held = [];

    public Vector2 Position => GameManager.Instance.CurPlayer.Node.WorldPosition;

    public MonsterAi? NearestMonster => GameManager.Instance.GetActiveMonsters()
        .Where(monster => monster.IsTarget)
        .MinBy(monster => Vector2.Distance(monster.Node.WorldPosition, Position));

    /// <summary>Walks there round whatever is in the way.</summary>
    public void WalkTo(Vector2 goal) => WalkToward(goal, () => Vector2.Distance(Position, goal) < Arrival);

    public void WalkToward(Vector2 goal, Func<bool> until, float seconds = 20) => Play(until, seconds, () => Steer(WayTo(goal)));

    /// <summary>Walks straight on for a while, even against a door.</summary>
    public void Push(Vector2 direction, float seconds)
    {
        Steer(direction);
        game.Wait(seconds);
        LetGo();
    }

    /// <summary>Stands and fires.</summary>
    public void Shoot(Func<bool> until, float seconds = 20) => Play(until, seconds, () => Hold(Key.Space, true));

    /// <summary>Goes after the nearest monster and shoots it, backing away when it comes close.</summary>
    public void Fight(Func<bool> until, float seconds = 60) => Play(until, seconds, () =>
    {
        var prey = NearestMonster?.Node.WorldPosition;
        var distance = Vector2.Distance(prey ?? Position, Position);
        Hold(Key.Space, prey is not null && distance < GunRange + 1);
        Steer(prey is not { } at ? default : distance > GunRange ? WayTo(at) : distance < KeepAway ? Position - at : default);
    });

    void Play(Func<bool> until, float seconds, Action decide)
    {
        game.WaitUntil(() => until() || Decide(), seconds);
        LetGo();

        bool Decide()
        {
            decide();
            return false;
        }
    }

    /// <summary>Where no way leads, as to a shut door, it walks straight at the goal.</summary>
    Vector2 WayTo(Vector2 goal) => GameManager.Instance.NavMap.FindPath(Position, goal, path)
        ? path.Append(goal).FirstOrDefault(corner => Vector2.Distance(corner, Position) > Arrival, goal) - Position
        : goal - Position;

    void Steer(Vector2 way)
    {
        var threshold = KeyShare * way.Length();
        Hold(Key.D, way.X > threshold);
        Hold(Key.A, way.X < -threshold);
        Hold(Key.W, way.Y > threshold);
        Hold(Key.S, way.Y < -threshold);
    }

    void LetGo()
    {
        Steer(default);
        Hold(Key.Space, false);
    }

    void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
            game.Input.KeyDown(key);
        else if (!down && held.Remove(key))
            game.Input.KeyUp(key);
    }
}
