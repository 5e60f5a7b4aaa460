/*
 * Checks what the main camera does besides filming: it starts the game once per process, shakes
 * the picture and widens the view. The tests build cameras with NewCamera and read the results
 * from the lens, the static game state and the files in the save folder.
 */
using orvel.UI;

namespace Cinderwake.Game.Tests;

public class MainCameraTests
{
    [Fact]
    public void OnlyTheFirstCameraOfAProcessStartsTheGame()
    {
        using var save = new TempFolder();
        // Two runs over one folder stand for two starts of the game, the second with a save
        // already there.
        for (var run = 0; run < 2; run++)
        {
            FreshGame.Run(save, game =>
            {
                NewCamera();
                Assert.Equal(22, UIManager.next_PrefabView);
                (UIManager.next_PrefabView, PlayerData.Money) = (1, 5);

                // The view and the money were just set to marker values, which a second start of
                // the game would overwrite.
                var second = NewCamera();
                game.Step(2);
                Assert.Equal((1, 5), (UIManager.next_PrefabView, PlayerData.Money));
                // The music player does move on to the newer camera.
                Assert.Same(second.Node, AudioManager.m_defaultPlayer!.Node);
            });
        }

        Assert.True(File.Exists(save.File("gamedata.assets")));
        const string Login = """{"service":"conversions","name":"login","params":{}}""";
        const string FirstStart = """{"service":"analytics","name":"first_start","params":{"param":"1"}}""";
        // The first start is reported once for both runs, and not at all on Windows, while the
        // login is reported in each run.
        string[] firstStart = OperatingSystem.IsWindows() ? [] : [FirstStart];
        Assert.Equal([.. firstStart, Login, Login], File.ReadAllLines(save.File("analytics.jsonl")));
    }

    [Fact]
    public void AShakeJoltsThePictureAndPutsItBack() => FreshGame.Run(game =>
    {
        var camera = NewCamera();
        var lens = camera.Node.Get<Camera>();
        camera.shake(6, 0.2f);
        var places = Enumerable.Range(0, 23).Select(_ =>
        {
            game.Step();
            return lens.Viewport.Min;
        }).ToList();

        Assert.DoesNotContain(Vector2.Zero, places);
        // Fewer places than steps: the picture keeps a jolt for longer than one step.
        Assert.Equal(12, places.Distinct().Count());
        Assert.All(places, place => Assert.InRange(place.X, -0.005f, 0.025f));
        game.Step(2);
        Assert.Equal(new Rect(Vector2.Zero, Vector2.One), lens.Viewport);
    });

    /// <summary>
    /// The time is twice the size divided by the speed, so 5 takes 10 seconds. The speed falls
    /// evenly to zero, so half the time covers three quarters of the way: for size 8, 56 after 8
    /// seconds and 58 after 16.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(8, 16)]
    public void TheViewWidensEverMoreSlowlyAndComesBack(float size, float seconds) => FreshGame.Run(game =>
    {
        var camera = NewCamera();
        var lens = camera.Node.Get<Camera>();
        camera.strechFar(size, 1);
        game.Wait(seconds / 2);
        Assert.Equal(50 + size * 0.75f, lens.FieldOfView, 0.05f);
        // Runs half as long again as the widening needs, to show that it stops at its goal.
        game.Wait(seconds);
        Assert.Equal(50 + size, lens.FieldOfView, 0.05f);

        camera.strechNear(0, 1);
        game.Wait(seconds);
        Assert.Equal(50, lens.FieldOfView, 0.05f);
    });

    /// <summary>
    /// MainCamera is added last, so the lens and the sound source are already on the node when it
    /// starts.
    /// </summary>
    static MainCamera NewCamera()
    {
        var node = new Node("camera");
        node.Add<Camera>();
        node.Add<SoundSource>();
        return node.Add<MainCamera>();
    }
}
