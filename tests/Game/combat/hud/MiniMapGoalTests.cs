using static Cinderwake.Game.Tests.Battlefield;
using static Cinderwake.Game.Tests.Fights;
using static TaskType;

namespace Cinderwake.Game.Tests;

/// <summary>
/// The minimap's mark and arrow. Its camera shows 24 units from bottom to top, centred on the soldier, and the mark stands 1.6
/// inside its edge; so with the soldier at the origin the mark shows up to 10.4 above or below them.
/// </summary>
public sealed class MiniMapGoalTests
{
    const int Husk = 1;

    static readonly IEqualityComparer<(float, float)> Near = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f);

    static SpriteRenderer Mark => Goal["mark"].Get<SpriteRenderer>();

    static SpriteRenderer Arrow => Goal["arrow"].Get<SpriteRenderer>();

    static Node Goal => GameManager.Instance.BattleUI.Node.Parent!["MiniMapGoal"];

    static Camera MiniMap => GameManager.Instance.BattleUI.Node.Parent!.Get<Camera>("MiniMapCamera");

    /// <summary>Where the mark is, or the arrow and which way it points, or nothing.</summary>
    static string Shown() =>
        (Mark.Node.Active, Arrow.Node.Active) switch
        {
            (true, false) => $"mark {Mark.Node.WorldPosition.X:0.##},{Mark.Node.WorldPosition.Y:0.##}",
            (false, true) =>
                $"arrow {Arrow.Node.WorldPosition.X:0.##},{Arrow.Node.WorldPosition.Y:0.##} {Arrow.Node.WorldRotation:0.#}",
            (false, false) => "nothing",
            _ => "both",
        };

    /// <summary>An empty map with a first target that is met at once, so that the nodes laid afterwards are looked up for the
    /// targets that follow.</summary>
    static void Fight(GameDriver game, Action<Node> lay, params Task[] targets)
    {
        game.Fight(save => save.NoTutorial(), 0, [Goal(MoveToSpecificPoition, subject: 7), .. targets]);
        GameManager.Instance.CurPlayer.Node.WorldPosition = Vector2.Zero;
        lay(GameManager.Instance.Map.Node);
        TaskManager.Instance.CheckTask(MoveToSpecificPoition, -1, 7);
        game.Step(2);
    }

    static Node Spot(Node map, string name, float x, float y, bool active = true)
    {
        var spot = new Node(name) { Active = active };
        spot.SetParent(map);
        spot.WorldPosition = new Vector2(x, y);
        return spot;
    }

    [Theory]
    [InlineData(0, 10.35f, "mark 0,10.35")]
    [InlineData(0, 10.45f, "arrow 0,10.4 0")]
    [InlineData(0, -30, "arrow 0,-10.4 -180")]
    // Up the steeper way it meets the top edge: 30 up and 3 across becomes 10.4 up and 1.04 across.
    [InlineData(3, 30, "arrow 1.04,10.4 -5.7")]
    // Along the flatter way it meets the side, 1.6 inside the camera's own edge, whatever its width.
    [InlineData(-40, 2, "side -87.1")]
    public void TheMarkShowsAPlaceInsideTheMinimapAndTheArrowPointsAtOneBeyondItsEdge(float x, float y, string shown) =>
        FreshGame.Run(game =>
        {
            Fight(game, map => Spot(map, "goal100", x, y), Goal(SurvivalTime, 60, id: 100));
            Assert.Equal((0, 12), (MiniMap.View.Center.X, MiniMap.View.Max.Y), Near);

            if (shown.StartsWith("side"))
            {
                // 40 to the left and 2 up: where the arrow stands h inside the left edge, it is h / 20 up.
                var side = MiniMap.View.Width / 2 - 1.6f;
                Assert.True(Arrow.Node.Active && !Mark.Node.Active);
                Assert.Equal((-side, side / 20), (Arrow.Node.WorldPosition.X, Arrow.Node.WorldPosition.Y), Near);
                Assert.Equal(87.1f, Arrow.Node.WorldRotation, 0.1f);
            }
            else
            {
                Assert.Equal(shown, Shown());
            }
        });

    [Fact]
    public void AKillTargetIsMarkedOnTheNearestAwakeMonsterItCountsAndElseOnItsSpot() => FreshGame.Run(game =>
    {
        Fight(game, map => Spot(map, "goal100", -8, 0),
            Goal(KillSpecificEnemy, 2, Husk, id: 100), Goal(KillEnemyCount, 5, id: 101));
        Assert.Equal("mark -8,0", Shown());

        var arena = new Arena(game);
        MonsterAi Still(string template, float x, float y)
        {
            var monster = arena.Place(template, x, y);
            Unleash(monster);
            return monster;
        }
        void Slay(MonsterAi monster)
        {
            monster.m_MonsterState = MONSTER_STATE.MONSTER_STATE_ACTIVE;
            monster.Hit(9999);
            game.Step(2);
            Assert.True(monster.IsDead);
        }
        var (skitter, husk, farther) = (Still(Skitter, 2, 0), Still(Template(Husk), 6, 0), Still(Template(Husk), -5, 5));
        game.Step();
        Assert.Equal("mark 6,0", Shown());

        Slay(husk);
        Assert.Equal("mark -5,5", Shown());

        farther.m_MonsterState = MONSTER_STATE.MONSTER_STATE_SLEEP;
        game.Step();
        Assert.Equal("mark -8,0", Shown());

        // With the husks dead, every monster counts and the nearest is the skitter; the next target has no spot of its own.
        Slay(farther);
        Assert.Equal(KillEnemyCount, TaskManager.Instance.m_CurTask!.Type);
        Assert.Equal("mark 2,0", Shown());

        Slay(skitter);
        Assert.Equal("nothing", Shown());
    });

    [Fact]
    public void AHiddenSpotIsNotMarked() => FreshGame.Run(game =>
    {
        Node spot = null!;
        Fight(game, map => spot = Spot(map, "goal100", 5, 5, active: false), Goal(SurvivalTime, 60, id: 100));
        Assert.Equal("nothing", Shown());

        spot.Active = true;
        game.Step();
        Assert.Equal("mark 5,5", Shown());
    });

    /// <summary>The proving ground's first target is to reach a marker that the broken barricade shows, and its way passes
    /// (8,-4) and (14,-4); the soldier starts at (2,-4).</summary>
    [Fact]
    public void EachPlaceOnTheWayIsMarkedUntilTheSoldierComesWithinThreeOfItOrOfALaterOne() => ProvingGround.Run(ground =>
    {
        Assert.Equal("mark 8,-4", Shown());
        ground.PutPlayer(5);
        Assert.Equal("mark 8,-4", Shown());
        ground.PutPlayer(5.1f);
        Assert.Equal("mark 14,-4", Shown());
        ground.PutPlayer(2);
        Assert.Equal("mark 14,-4", Shown());

        // Once the way is behind, the marker is marked, but only while it shows.
        ground.PutPlayer(12);
        Assert.Equal("nothing", Shown());
        var wall = ground.Map.Get<GameMapItem>("wall");
        for (var hit = 0; hit < 3; hit++)
            wall.ExcuteDamage(240, default, 0);
        ground.Game.Step(2);
        Assert.Equal("mark 23,-4", Shown());

        ground.PutPlayer(2);
        Assert.Equal("arrow", Shown()[..5]);
        Assert.Equal(-90, Arrow.Node.WorldRotation, 0.1f);
        Assert.Equal((MiniMap.View.Max.X - 1.6f, -4), (Arrow.Node.WorldPosition.X, Arrow.Node.WorldPosition.Y), Near);

        // A marker that no longer takes the soldier, as one reached out of turn, is not marked.
        var marker = ground.Map.Get<Collider>("goal");
        marker.Enabled = false;
        ground.Game.Step();
        Assert.Equal("nothing", Shown());
        marker.Enabled = true;

        // Once reached, the next target is a kill, and no monster is awake.
        ground.PutPlayer(23);
        Assert.Equal("nothing", Shown());
    });
}
