/*
 * Runs the engine's systems together in one heavy scene, to check that equal seeds and input end
 * in equal states and that frames allocate almost nothing. Begin builds the scene anew on a seeded
 * stage, and Play steers, steps and draws it frame by frame. The components after the test class
 * give the scene its behaviour: Runner follows the keys, Chaser sends its NavAgent after the
 * player, Bite counts contacts and Counter changes a text.
 */
namespace Cinderwake.Engine.Tests;

/// <summary>Two hundred monsters chase a player, who is steered by the keyboard, through a cluttered map.</summary>
public class BusySceneTests : NavigationStage
{
    const int Monsters = 200;

    [Fact]
    public void OneSeedAndOneInputEndInOneState()
    {
        Assert.Equal(Outcome(seed: 7), Outcome(seed: 7));
        Assert.NotEqual(Outcome(seed: 7), Outcome(seed: 8));

        List<(Vector2, float, int)> Outcome(int seed)
        {
            Begin(seed);
            Play(600);
            // Makes sure that the chase has led to bites, so the comparison covers more than
            // walking.
            Assert.Contains(Stage.Scene.Nodes, node => node.TryGet<Bite>()?.Count > 0);
            // Floats are compared exactly, so the least drift between two runs shows.
            return [.. Stage.Scene.Nodes.Select(node => (node.Position, node.Rotation, node.TryGet<Bite>()?.Count ?? 0))];
        }
    }

    [Fact]
    public void AFrameOfSpritesRigsBodiesAndWidgetsAllocatesNothing()
    {
        Begin(seed: 1);
        // Lets pools and caches grow to their size before measuring.
        Play(1500);

        // The solver's pool of contacts may still grow now and then.
        var bytes = Enumerable.Range(0, 300).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Play(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Order().ToArray();
        // Entry 270 of the 300 sorted samples, counted from 0: at least 271 frames allocated
        // nothing. The average limits the rest.
        Assert.Equal(0, bytes[bytes.Length * 9 / 10]);
        Assert.InRange(bytes.Average(), 0, 64);
    }

    void Begin(int seed)
    {
        // Comes first: Yard, Anywhere and the turn of each Chaser draw random numbers, which must
        // come from this stage's seed.
        Stage = NewStage(seed);
        var yard = Yard();
        var player = Create("""
            <Runner name="player" layer="actor">
              <Body mass="50" freezeRotation="true"/>
              <CircleCollider radius="0.35"/>
              <Camera/>
            </Runner>
            """);
        player.Position = yard.NearestWalkable(new(40, 30));

        Write("atlas.xml", """
            <Atlas><Page file="page" size="8"><Sprite path="dot" pixels="0,0,8,8" bounds="-9,-9,18,18"/></Page></Atlas>
            """);
        Write("mite.rig", """
            <Rig>
              <Bone name="leg" sprite="dot" count="3" mirror="y" at="8,9..-8,9"/>
              <Animation name="move" length="0.4" events="0.2:step"><Key bones="leg" rotate="~20" stagger="0.5"/></Animation>
            </Rig>
            """);
        // The bar's move lasts 60 seconds, longer than the 1800 frames of the longest test, so it
        // is under way throughout.
        Create("""
            <Canvas>
              <Image name="bar" sprite="dot" size="200,20" anchor="top"><Text name="count"><Counter/></Text></Image>
              <RigWidget name="portrait" rig="mite" animation="move" loop="true"/>
            </Canvas>
            """)["bar"].MoveTo(new(300, -100), 60);
        // The layer "reach" meets only "actor", which here is the player's, so bites do not count
        // walls or other monsters.
        Write("monster.xml", """
            <Chaser>
              <Body freezeRotation="true"/>
              <CircleCollider radius="0.35"/>
              <NavAgent/>
              <SpriteRenderer sprite="dot"/>
              <RigRenderer rig="mite" animation="move" loop="true"/>
              <Bite name="bite" at="0,0.5" layer="reach"><CircleCollider radius="0.4" isTrigger="true"/></Bite>
            </Chaser>
            """);
        for (var i = 0; i < Monsters; i++)
        {
            var monster = Template.Create("monster");
            monster.Position = yard.NearestWalkable(Anywhere);
            (monster.Get<NavAgent>().Map, monster.Get<Chaser>().Prey) = (yard, player);
        }
    }

    void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Left in frames 0 to 99, right from 100 to 199, and so on. The input hangs on the
            // frame number alone, so it is the same in each run.
            var goesLeft = Stage.Frame / 100 % 2 == 0;
            Stage.Input.KeyUp(goesLeft ? Key.D : Key.A);
            Stage.Input.KeyDown(goesLeft ? Key.A : Key.D);
            Step();
            Stage.Draw();
        }
    }
}

public sealed class Runner : Component
{
    protected override void OnPhysicsStep() => Node.Get<Body>().Velocity = Keyboard.Axes * 4;
}

public sealed class Chaser : Component
{
    const int FramesBetweenPaths = 30;

    /// <summary>
    /// Spreads the path searches: with a turn of 7 a chaser asks in frames 7, 37 and 67, so 200 of
    /// them make about 7 requests a frame.
    /// </summary>
    readonly int turn = Rng.Range(0, FramesBetweenPaths);

    /// <summary>
    /// Must be set before the chaser's first turn comes.
    /// </summary>
    public Node Prey { get; set; } = null!;

    /// <summary>
    /// Wipes out speed left by collisions; finding the way is left to the NavAgent.
    /// </summary>
    protected override void OnPhysicsStep() => Node.Get<Body>().Velocity = default;

    protected override void OnFrame()
    {
        if (Stage.Current.Frame % FramesBetweenPaths == turn)
            Node.Get<NavAgent>().GoTo(Prey.Position);
    }
}

public sealed class Counter : Component
{
    /// <summary>
    /// Shows a new number each frame, so the allocation test covers text that keeps changing.
    /// </summary>
    protected override void OnFrame() => Node.Get<Text>().Show(Stage.Current.Frame);
}

public sealed class Bite : Component, ITriggerStay
{
    public int Count { get; private set; }

    /// <summary>
    /// Called in each frame of contact, so the count measures how long contact lasts and not
    /// separate bites.
    /// </summary>
    public void OnTriggerStay(Collider other) => Count++;
}
