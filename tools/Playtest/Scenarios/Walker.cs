namespace Cinderwake.Playtest;

/// <summary>Walks and shoots by the keys exactly where a script says; the <see cref="Bot"/> decides for itself.</summary>
public sealed class Walker(GameDriver game)
{
    const float Arrival = 0.2f;

    /// <summary>The nearest that it lets a monster come, and the farthest that it shoots from.</summary>
    const float KeepAway = 2.5f, GunRange = 4.5f;

    readonly List<Vector2> path = [];
    readonly BattleKeys keys = new(game);

    public Vector2 Position => GameManager.Instance.CurPlayer.Node.WorldPosition;

    public MonsterAi? NearestMonster => GameManager.Instance.GetActiveMonsters()
        .Where(monster => monster.IsTarget)
        .MinBy(monster => Vector2.Distance(monster.Node.WorldPosition, Position));

    /// <summary>Walks there round whatever is in the way.</summary>
    public void WalkTo(Vector2 goal) => WalkToward(goal, () => Vector2.Distance(Position, goal) < Arrival);

    public void WalkToward(Vector2 goal, Func<bool> until, float seconds = 20) =>
        Play(until, seconds, () => keys.Steer(WayTo(goal)));

    /// <summary>Walks straight on for a while, even against a door.</summary>
    public void Push(Vector2 direction, float seconds)
    {
        keys.Steer(direction);
        game.Wait(seconds);
        keys.LetGo();
    }

    /// <summary>Stands and fires.</summary>
    public void Shoot(Func<bool> until, float seconds = 20) => Play(until, seconds, () => keys.Hold(Key.Space, true));

    /// <summary>Goes after the nearest monster and shoots it, backing away when it comes close.</summary>
    public void Fight(Func<bool> until, float seconds = 60) => Play(until, seconds, () =>
    {
        var prey = NearestMonster?.Node.WorldPosition;
        var distance = Vector2.Distance(prey ?? Position, Position);
        keys.Hold(Key.Space, prey is not null && distance < GunRange + 1);
        keys.Steer(prey is not { } at ? default
            : distance > GunRange ? WayTo(at)
            : distance < KeepAway ? Position - at : default);
    });

    void Play(Func<bool> until, float seconds, Action decide)
    {
        game.WaitUntil(() => until() || Decide(), seconds);
        keys.LetGo();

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
}
