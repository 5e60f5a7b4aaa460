using System.Diagnostics;

namespace Cinderwake.Playtest;

/// <summary>
/// The minute of the heaviest mission that ends with its heaviest fight, played by the bot, drawn and with sound. The bot's
/// garbage is left out of the bytes, but counts toward the collections and the memory. The medians are of the fight, the
/// 99th percentile and the hitches of the whole minute.
/// </summary>
static class Fight
{
    const int Minute = 60 * Clock.FramesPerSecond;

    public static Figure[] Measure(int heaviestFrame) => Play(heaviestFrame, profile: false);

    /// <summary>What the frames of the minute that took long did besides their usual work, beside what the others did.</summary>
    public static Figure[] Profile(int heaviestFrame) => Play(heaviestFrame, profile: true);

    static Figure[] Play(int heaviestFrame, bool profile) => FreshGame.Ask<Figure[]>(game =>
    {
        using var easel = new Easel(game.Stage);
        using var speakers = Speakers.Open();
        var doings = new FrameDoings(game.Stage, easel);
        game.Host.Sound = speakers;
        game.RunFrame = () =>
        {
            easel.SkimFrame();
            doings.Skimmed();
        };
        game.EnterBattle();
        var bot = new Bot(game);
        game.WaitUntil(() => Global.mInitGame);

        // The battle's start has its pages read with the next picture, while the loading screen's last one is still shown:
        // that frame is the load's, not the fight's.
        easel.RunFrame();
        doings.Skimmed();
        var lastFrame = Math.Max(heaviestFrame, game.Stage.Frame + Minute);
        var (bytes, frames, collections, drawnFrame) = (0L, 0, 0, (Action)easel.RunFrame);
        game.RunFrame = () =>
        {
            if (game.Stage.Frame < lastFrame - Minute || frames == Minute)
            {
                easel.SkimFrame();
                doings.Skimmed();
                return;
            }

            if (frames++ == 0)
                collections = GC.CollectionCount(2);
            doings.Begin();
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            var time = Figure.Milliseconds(drawnFrame);
            bytes += GC.GetAllocatedBytesForCurrentThread();
            doings.End(time);
            easel.Note(time, isTypical: heaviestFrame - game.Stage.Frame is >= 0 and < Rehearsal.FightFrames);
        };
        bot.PlayUntil(() => frames == Minute);

        if (profile)
            return doings.TakeFigures();
        return
        [
            .. easel.TakeFigures("draw", withHitches: true),
            new("bytes_per_frame", (double)bytes / frames),
            new("full_collections", GC.CollectionCount(2) - collections),
            new("extra_memory_mb", (Process.GetCurrentProcess().PeakWorkingSet64 - easel.Bare.PeakMemory) / Figure.Megabyte),
        ];
    });
}
