/*
 * Times 200 drawn frames of the cover, then of the home screen, on one Easel, whose TakeFigures
 * empties its lists in between.
 */
namespace Cinderwake.Playtest;

/// <summary>Drawn frames of the cover and of the home screen.</summary>
static class Menus
{
    const int Frames = 200;

    public static Figure[] Measure() => FreshGame.Ask<Figure[]>(game =>
    {
        using var easel = new Easel(game.Stage);
        game.Prepare(save => save.LateGame());
        game.Start();
        var cover = Watch("cover");
        game.EnterHome();
        return [.. cover, .. Watch("home")];

        Figure[] Watch(string name)
        {
            // 200 frames fill ten of the Easel's turns of 20, so no frame is left out of the
            // medians.
            for (var i = 0; i < Frames; i++)
                easel.Note(Figure.Milliseconds(easel.RunFrame), isTypical: true);
            return easel.TakeFigures(name);
        }
    });
}
