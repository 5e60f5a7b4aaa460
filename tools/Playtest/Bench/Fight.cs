using System.Diagnostics;

namespace Cinderwake.Playtest;

/// <summary>
/// The minute of the heaviest mission that ends with its heaviest fight, played by the bot, drawn and with sound. The bot's
/// garbage is left out of the bytes, but counts toward the collections and the memory.
/// </summary>
static class Fight
{
    const int Minute = 60 * Clock.FramesPerSecond;

    public static Figure[] Measure(int heaviestFrame) => FreshGame.Ask<Figure[]>(game =>
    {
        using var easel = new Easel(game.Stage);
        using var speakers = Speakers.Open();
        game.Host.Sound = speakers;
        game.RunFrame = easel.SkimFrame;
        game.EnterBattle();
        var bot = new Bot(game);
        game.WaitUntil(() => Global.mInitGame);
        var lastFrame = Math.Max(heaviestFrame, game.Stage.Frame + Minute);
        var (bytes, frames, collections, drawnFrame) = (0L, 0, 0, (Action)easel.RunFrame);
        game.RunFrame = () =>
        {
            if (game.Stage.Frame < lastFrame - Minute || frames == Minute)
            {
                easel.SkimFrame();
                return;
            }

            if (frames++ == 0)
                collections = GC.CollectionCount(2);
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            var time = Figure.Milliseconds(drawnFrame);
            bytes += GC.GetAllocatedBytesForCurrentThread();
            if (heaviestFrame - game.Stage.Frame is >= 0 and < Rehearsal.FightFrames)
                easel.Note(time);
        };
        bot.PlayUntil(() => frames == Minute);

        return
        [
            .. easel.TakeFigures("draw"),
            new("bytes_per_frame", (double)bytes / frames),
            new("full_collections", GC.CollectionCount(2) - collections),
            new("extra_memory_mb", (Process.GetCurrentProcess().PeakWorkingSet64 - easel.Bare.PeakMemory) / Figure.Megabyte),
        ];
    });
}
