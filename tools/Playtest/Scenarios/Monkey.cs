namespace Cinderwake.Playtest;

/// <summary>
/// An hour of nonsense, half from a new profile and half from a late one, with restarts and a clock that jumps both ways.
/// Every frame is drawn as the window would draw it. Nothing may break or log an error, no amount may move unless the
/// screen showed it as granted or spent (see <see cref="Books"/>), and there is always a way home.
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
            Sit(game =>
            {
                var paws = new Paws(game, new Random(seed));
                paws.Play(seconds);
                if (goesHome)
                    paws.FindTheWayHome();
            });
            Setup = Setup with { Now = Setup.Now + Paws.ClockJump(dice) };
        }
        Sit(_ => { });
    }

    /// <summary>A launch whose every frame, the first included, is drawn, read and kept in the books.</summary>
    void Sit(Action<GameDriver> script) => Setup = Setup with
    {
        Now = FreshGame.Ask(Setup, game =>
        {
            var (books, read) = (new Books(), 0);
            game.RunFrame = () =>
            {
                game.Stage.Step();
                ExpectSound(game.Stage.Draw());
                for (; read < game.Logged.Count; read++)
                {
                    if (game.Logged[read] is { Kind: LogKind.Error } error)
                        throw new PlaytestException($"The game logged the error {error.Message}");
                }
                books.Note(game);
            };
            game.Start();
            ExpectSoundSave(game);
            script(game);
            return game.Now;
        }),
    };

    static void ExpectSoundSave(GameDriver game) =>
        game.Expect(Directory.GetFiles(game.SaveFolder, "*damaged*") is [], "the save to load");

    /// <summary>A picture that the window could paint: its batches cover its quads in order, and every corner is a point.</summary>
    static void ExpectSound(DrawList picture)
    {
        var next = 0;
        foreach (var batch in picture.Batches)
        {
            if (batch.FirstQuad != next || batch.QuadCount <= 0)
                throw new PlaytestException($"A batch of quads {batch.FirstQuad}+{batch.QuadCount} follows quad {next}");
            next += batch.QuadCount;
        }
        if (next * 4 != picture.Vertices.Length)
            throw new PlaytestException($"The batches hold {next} quads, the picture {picture.Vertices.Length / 4}");

        foreach (var corner in picture.Vertices)
        {
            if (!float.IsFinite(corner.Position.X + corner.Position.Y + corner.Uv.X + corner.Uv.Y))
                throw new PlaytestException($"A corner lies at {corner.Position} and reads {corner.Uv}");
        }
    }
}
