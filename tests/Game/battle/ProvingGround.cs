/*
 * Starts the game straight on the test map and gives a test short ways to the map, the player, the
 * monsters and the script runner. Run builds the game and hands the ProvingGround to the test.
 * Scripts are put together from the inside out: Step turns its fields into bytes, Script puts the
 * count before the steps, Store saves the result, and Start has the runner play it.
 */
using System.Text;

namespace Cinderwake.Game.Tests;

/// <summary>A running battle on the test map that has one of every item, door and trap.</summary>
sealed class ProvingGround(GameDriver game)
{
    public GameDriver Game => game;

    public Node Map => GameManager.Instance.Map.Node;

    public PlayerControl Player => GameManager.Instance.CurPlayer;

    public AnimationEventManager Runner => AnimationEventManager.Instance;

    public List<MonsterAi> Monsters => GameManager.Instance.GetActiveMonsters();

    public static void Run(Action<ProvingGround> test) =>
        FreshGame.Run(new GameSetup { ContentFolder = GameSetup.TestContent, Map = World.FirstMap }, game =>
        {
            game.Start();
            game.Wait(3);
            var ground = new ProvingGround(game);
            // With the distance triggers off, walking about the map does not start events that the
            // test did not ask for.
            foreach (var trigger in ground.Map.AllBelow<AnimationDistanceHandler>())
                trigger.Enabled = false;
            test(ground);
        });

    /// <summary>The values one after the other, as a script file stores each type.</summary>
    public static byte[] Bytes(params object[] values)
    {
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream, Encoding.UTF8);
        // The dynamic cast picks the Write overload by the value's type at run time, so an int
        // takes 4 bytes, a string gets its length in front, and a byte array goes in as it is. The
        // argument types therefore decide the format: 1 and 1f are stored differently.
        foreach (var value in values)
            writer.Write((dynamic)value);
        return stream.ToArray();
    }

    public static byte[] Step(int kind, int id, float wait, params object[] fields) => Bytes(["", kind, id, wait, .. fields]);

    /// <summary>
    /// The steps are byte arrays already, so they follow the count without lengths of their own.
    /// </summary>
    public static byte[] Script(params byte[][] steps) => Bytes([steps.Length, .. steps]);

    /// <returns>The name by which the game finds the file.</returns>
    public string Store(byte[] script, string name = "script")
    {
        File.WriteAllBytes(Path.Combine(game.SaveFolder, name + ".assets"), script);
        return Path.GetRelativePath(Assets.Folder + "/AnimatorData", Path.Combine(game.SaveFolder, name));
    }

    public void Start(params byte[][] steps) => Runner.HandleAnimationEvent(Store(Script(steps)));

    /// <summary>
    /// Rows count downwards while y grows upwards, hence the minus. The default row is the one that
    /// AgentsCanCross tries.
    /// </summary>
    public void PutPlayer(float column, float row = 4)
    {
        Player.Node.WorldPosition = new Vector2(column, -row);
        game.Step(3);
    }

    /// <summary>
    /// Looks for a path from two units left of the column to two units right of it, after a few
    /// steps in which a change to the map can take effect.
    /// </summary>
    public bool AgentsCanCross(float column)
    {
        game.Step(3);
        return GameManager.Instance.NavMap.FindPath(new Vector2(column - 2, -4), new Vector2(column + 2, -4), []);
    }
}
