namespace Cinderwake.Playtest;

/// <summary>
/// An hour of nonsense, half from a new profile and half from a late one, with restarts and a clock that jumps both ways.
/// Nothing may break, and there is always a way home.
/// </summary>
sealed class Monkey : Scenario
{
    const int SecondsAProfile = 1800, ShortestSitting = 20, LongestSitting = 500;

    public override bool IsRoutine => false;

    protected override void Play()
    {
        var dice = new Random(Setup.Seed);
        Rampage(dice);

        using var lateSave = new TempFolder();
        Setup = Setup with { SaveFolder = lateSave };
        Prepare(save => save.LateGame());
        Rampage(dice);
    }

    void Rampage(Random dice)
    {
        for (var left = SecondsAProfile; left > 0;)
        {
            var (seconds, seed) = (Math.Min(left, dice.Next(ShortestSitting, LongestSitting)), dice.Next());
            left -= seconds;

            // The other sittings end wherever they are, as when the window is closed.
            var goesHome = left == 0 || dice.Next(2) == 0;
            Launch(game =>
            {
                ExpectSoundSave(game);
                var paws = new Paws(game, new Random(seed));
                paws.Play(seconds);
                if (goesHome)
                    paws.FindTheWayHome();
            });
            Setup = Setup with { Now = Setup.Now + Paws.ClockJump(dice) };
        }
        Launch(ExpectSoundSave);
    }

    static void ExpectSoundSave(GameDriver game) =>
        game.Expect(Directory.GetFiles(game.SaveFolder, "*damaged*") is [], "the save to load");
}
