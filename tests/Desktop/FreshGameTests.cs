/*
 * Checks what the other tests rely on from FreshGame: each run has statics of its own, while
 * captured values go in and results come back. Preferences outlast a run only through a shared
 * save folder. An exception logged in the game, or a wait that never ends, comes out as a
 * PlaytestException that names the frame. Time runs at 60 frames a second.
 */
namespace Cinderwake.Desktop.Tests;

public class FreshGameTests
{
    static int runs;

    [Fact]
    public void EveryRunHasItsOwnStatics()
    {
        // Four runs in parallel each raise their own copy of runs from 0 to 1, and the three steps
        // take each stage to frame 3. The copy out here stays 0.
        var seen = Enumerable.Range(0, 4).AsParallel().Select(_ => FreshGame.Ask(game =>
        {
            game.Step(3);
            return (++runs, Stage.Current.Frame);
        }));

        Assert.All(seen, state => Assert.Equal((1, 3), state));
        Assert.Equal(0, runs);
    }

    [Theory]
    [InlineData(Key.Space, "fire")]
    public void CapturedValuesGoInAndResultsComeOut(Key key, string name)
    {
        List<Binding> given = [new(key, name, [Key.A, Key.D])];
        Func<Binding, Binding> shout = binding => binding with { Name = binding.Name.ToUpperInvariant() };

        // The list and the delegate are both captured outside the run; ToList does the work inside
        // it, before the result is handed back.
        var result = Assert.Single(FreshGame.Ask(_ => given.Select(shout).ToList()));

        Assert.Equal((key, "FIRE"), (result.Key, result.Name));
        Assert.Equal([Key.A, Key.D], result.Others);
    }

    [Fact]
    public void OnlyARunOnTheSameFolderIsARestart()
    {
        using var save = new TempFolder();
        FreshGame.Run(save, _ => Preferences.SetInt("volume", 7));

        Assert.Equal(7, FreshGame.Ask(save, _ => Preferences.GetInt("volume")));
        Assert.Equal(0, FreshGame.Ask(_ => Preferences.GetInt("volume")));
    }

    [Fact]
    public void ALoggedExceptionFailsTheRunInItsFrame()
    {
        var failure = Assert.Throws<PlaytestException>(() => FreshGame.Run(new GameSetup { Seed = 42 }, game =>
        {
            // One second is 60 frames, so the throw lands in frame 60, well before the five second
            // wait would end.
            new Node("bomb").Add<SpriteRenderer>().After(1, () => throw new InvalidOperationException("boom"));
            game.Wait(5);
        }));

        Assert.Contains("boom", failure.Message);
        Assert.Contains("seed 42, frame 60", failure.Message);
        Assert.Throws<PlaytestException>(() => FreshGame.Run(_ => Guard.Run(() => throw new InvalidOperationException())));
    }

    [Fact]
    public void AWaitThatNeverEndsFails()
    {
        // The time never falls below zero, so the wait gives up after 2 * 60 = 120 frames, and its
        // message quotes the condition as written.
        var failure = Assert.Throws<PlaytestException>(
            () => FreshGame.Run(game => game.WaitUntil(() => Clock.Time < 0, seconds: 2)));

        Assert.Contains("Clock.Time < 0", failure.Message);
        Assert.Contains("frame 120", failure.Message);
    }

    [Fact]
    public void TheClockFollowsTheFramesAndCanBeSet() => FreshGame.Run(game =>
    {
        game.Step(30);
        // Setting the clock midway replaces what the 30 steps had made of it; 90 seconds of frames
        // then give 00:01:30.
        game.Now = new DateTime(2031, 5, 5);
        game.Wait(90);
        Assert.Equal(new DateTime(2031, 5, 5, 0, 1, 30), Clock.Now);
    });

    sealed record Binding(Key Key, string Name, Key[] Others);
}
