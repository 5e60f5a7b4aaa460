namespace Cinderwake.Playtest;

/// <summary>The heaviest fight that the bot meets in a mission. A run repeats exactly, so a later one meets it in the same frame.</summary>
/// <param name="Frame">The fight's last.</param>
/// <param name="Screens">How many times one of its frames paints the screen over, on average.</param>
sealed record Rehearsal(int Frame, double Screens)
{
    public const int FightFrames = 10 * Clock.FramesPerSecond;

    public static Figure[] Weigh(string mission)
    {
        var (frame, screens) = Of(ValueText.Parse<int>(mission));
        return [new($"mission_{mission}_screens", screens), new($"mission_{mission}_frame", frame)];
    }

    public static Rehearsal Of(int mission) => FreshGame.Ask(game =>
    {
        game.EnterBattle(mission);
        var (frames, heaviest) = (new Queue<(double Screens, bool IsFiring)>(), new Rehearsal(0, 0));
        game.RunFrame = () =>
        {
            game.Stage.Step();
            frames.Enqueue(Global.IsBattleRunning ? (Painted(game.Stage.Draw()), Keyboard.IsHeld(Key.Space)) : default);
            if (frames.Count <= FightFrames)
                return;

            frames.Dequeue();
            var isFight = frames.Count(frame => frame.IsFiring) > FightFrames / 3;
            if (isFight && frames.Average(frame => frame.Screens) is var screens && screens > heaviest.Screens)
                heaviest = new Rehearsal(game.Stage.Frame, screens);
        };
        new Bot(game).Fight();
        return heaviest;
    });

    // A quad that reaches over the edge counts with the share of its bounds that does not.
    static double Painted(DrawList list)
    {
        var area = 0.0;
        foreach (var batch in list.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = list.Vertices.Slice(4 * quad, 4);
                var (a, b, c, d) = (corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
                var bounds = Rect.Enclosing(a, b, c, d);
                var shown = bounds.Intersect(batch.Clip);
                if (shown is { Width: > 0, Height: > 0 })
                    area += Math.Abs(Vector2.Cross(c - a, d - b)) / 2 * shown.Width / bounds.Width * shown.Height / bounds.Height;
            }
        }
        return area / (Screen.Width * Screen.Height);
    }
}
