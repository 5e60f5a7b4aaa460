/*
 * Turns a moment of an animation into a matrix, a color and a sprite choice per bone, then draws
 * or measures the result. Set samples one or two moments relative to the parents, blends them and
 * chains each bone onto its parent, overwriting the one array that Draw, Measure and the indexer
 * read. The constructor sets the rest pose, so the array holds a whole pose from the start.
 */
namespace Cinderwake.Engine;

/// <summary>One bone's state relative to its parent.</summary>
/// <param name="Swap">The attachment that a key shows in place of the bone's own.</param>
record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale, Color Color, float Alpha, int Swap = BonePose.OwnSprites)
{
    public const int OwnSprites = -1;
    public const int NoSprite = -2;

    /// <summary>
    /// At amount 0 this gives the old state, at 1 its own. Rotation adds a shrinking share of the
    /// angle difference. A sprite choice cannot be blended, so the new one holds from the start of
    /// the fade.
    /// </summary>
    public readonly BonePose FadedFrom(in BonePose old, float amount) => new(
        Vector2.Lerp(old.Position, Position, amount),
        Rotation + Angle.Delta(Rotation, old.Rotation) * (1 - amount),
        Vector2.Lerp(old.Scale, Scale, amount),
        Color.Lerp(old.Color, Color, amount),
        float.Lerp(old.Alpha, Alpha, amount),
        Swap);
}

/// <summary>A moment of an animation; without one, the rest pose.</summary>
record struct Playhead(RigAnimation? Animation, float Time);

/// <summary>Where every bone of a rig is at one moment, and what it shows.</summary>
sealed class Pose
{
    readonly Rig rig;
    readonly (Matrix3x2 ToRig, Color Color, int Swap)[] bones;

    public Pose(Rig rig)
    {
        this.rig = rig;
        bones = new (Matrix3x2, Color, int)[rig.Bones.Length];
        Set(default);
    }

    public ref readonly Matrix3x2 this[int bone] => ref bones[bone].ToRig;

    /// <param name="fade">How far the pose has come from <paramref name="before"/>.</param>
    public void Set(Playhead now, Playhead before = default, float fade = 1)
    {
        var local = Sample(now, stackalloc BonePose[bones.Length]);
        if (fade < 1)
        {
            var old = Sample(before, stackalloc BonePose[bones.Length]);
            for (var i = 0; i < bones.Length; i++)
                local[i] = local[i].FadedFrom(old[i], fade);
        }

        for (var i = 0; i < bones.Length; i++)
        {
            var (bone, pose) = (rig.Bones[i], local[i]);
            var along = Angle.Direction(pose.Rotation);
            // The flip multiplies both axes and the position, so it acts last, in the parent's
            // space: with a flip of (-1, 1), a bone at (10, 5) lands at (-10, 5) and its rotation
            // is mirrored too.
            var matrix = Matrix3x2.Create(
                along * pose.Scale.X * bone.Flip,
                new Vector2(-along.Y, along.X) * pose.Scale.Y * bone.Flip,
                pose.Position * bone.Flip);
            var color = pose.Color.Faded(pose.Alpha);
            // Reads the parent's finished entry, which works only because parents come before
            // children in the rig. Bone 0 has no parent. Colors multiply down the tree, so a
            // parent with alpha 0 hides its children.
            bones[i] = i == 0
                ? (matrix, color, pose.Swap)
                : (matrix * this[bone.Parent], color * bones[bone.Parent].Color, pose.Swap);
        }
    }

    public void Draw(DrawList list, in Matrix3x2 toScreen, Color tint, int skin, float[] attachmentAlphas)
    {
        foreach (var index in rig.DrawOrder)
        {
            if (bones[index].Color.A <= 0)
                continue;

            foreach (var attachment in Carried(index))
            {
                if (attachmentAlphas[attachment] <= 0)
                    continue;

                var color = (bones[index].Color * tint).Faded(attachmentAlphas[attachment]);
                var sprite = rig.Attachments[attachment].Sprites[skin];
                list.Add(sprite, this[index] * toScreen, color.Pack(rig.Bones[index].Additive));
            }
        }
    }

    public Rect Measure()
    {
        Rect extent = default;
        for (var i = 0; i < bones.Length; i++)
        {
            foreach (var attachment in bones[i].Color.A > 0 ? Carried(i) : [])
            {
                // Takes in the sprites of every skin and ignores attachment alphas, so the extent
                // still holds after a change of skin or of shown attachments.
                foreach (var sprite in rig.Attachments[attachment].Sprites)
                    extent = extent.Union(sprite.Bounds.Transformed(this[i]));
            }
        }
        return extent;
    }

    /// <summary>
    /// A swapped sprite comes back as a span of one over the stored field itself, which avoids
    /// allocating an array.
    /// </summary>
    ReadOnlySpan<int> Carried(int bone) => bones[bone].Swap switch
    {
        BonePose.OwnSprites => rig.Bones[bone].Attachments,
        BonePose.NoSprite => [],
        _ => new ReadOnlySpan<int>(in bones[bone].Swap),
    };

    Span<BonePose> Sample(Playhead moment, Span<BonePose> local)
    {
        // Start from rest, because Apply adds to position and rotation and multiplies scale, and
        // leaves bones without a drive untouched.
        for (var i = 0; i < local.Length; i++)
            local[i] = rig.Bones[i].Rest;
        moment.Animation?.Apply(moment.Time, local);
        return local;
    }
}
