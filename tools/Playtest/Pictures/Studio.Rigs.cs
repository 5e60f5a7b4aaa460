/*
 * Fills a grid with copies of one rig, a run of cells for each animation, and holds each copy at
 * its own moment.
 */
namespace Cinderwake.Playtest;

sealed partial class Studio
{
    /// <summary>A strip of poses for each animation, from its first moment to its last.</summary>
    void PoseRig(Rig rig)
    {
        var animations = options.Get("--animations", rig.AnimationNames.ToArray());
        var poses = Math.Max(2, options.Get("--poses", 6));
        var figure = rig.Bounds.Transformed(Matrix3x2.CreateScale(Sprite.WorldScale));
        var size = figure.Size * CellMargin;
        // A whole number of strips goes in a row, so no animation breaks across two.
        var columns = poses * BestColumns(animations.Length, size * new Vector2(poses, 1));
        var count = animations.Length * poses;
        // The top right cell and the first cell of the last row together span the grid.
        Frame(Cell(columns - 1, columns, size).Union(Cell((count - 1) / columns * columns, columns, size)));

        for (var i = 0; i < count; i++)
        {
            var (animation, cell) = (animations[i / poses], Cell(i, columns, size));
            // The last pose falls on the very end, hence the minimum of two: six poses of a 2 s
            // animation stand at 0, 0.4 and so on to 2 s.
            var seconds = rig.LengthOf(animation) * (i % poses) / (poses - 1);
            new Node(animation) { Position = cell.Center - figure.Center }
                .Add(new RigRenderer { Rig = rig, Skin = options["--skin"] ?? "" })
                .Player.Hold(animation, seconds);
            if (i % poses == 0)
                Caption($"{animation} ({rig.LengthOf(animation)} s)", cell);
        }
        game.Step();
    }
}
