namespace Cinderwake.Engine;

public sealed partial class RigPlayer
{
    Pose? pose;
    bool isPoseStale;
    float[] attachmentAlphas = [];

    public Rig? Rig
    {
        get;
        set
        {
            (field, pose) = (value, null);
            attachmentAlphas = [.. value?.Attachments.Select(attachment => attachment.ShownAtFirst ? 1f : 0) ?? []];
            Clear();
        }
    }

    /// <summary>Empty for the rig's own look.</summary>
    public string Skin { get; set; } = "";

    Rig Loaded => Rig ?? throw new InvalidOperationException("there is no rig to play");

    Pose Pose
    {
        get
        {
            pose ??= new Pose(Loaded);
            if (isPoseStale)
                pose.Set(now, fadingOut, fadeLeft > 0 ? 1 - fadeLeft / Loaded.FadeSeconds : 1);
            isPoseStale = false;
            return pose;
        }
    }

    /// <summary>
    /// Of the attachments whose path contains <paramref name="marker"/>, shows the chosen ones and hides the others.
    /// </summary>
    public void ShowAttachments(string marker, Func<string, bool> isChosen)
    {
        for (var i = 0; i < attachmentAlphas.Length; i++)
        {
            var path = Loaded.Attachments[i].Path;
            if (path.Contains(marker))
                attachmentAlphas[i] = isChosen(path) ? 1 : 0;
        }
    }

    /// <summary>The paths of the attachments that are not hidden.</summary>
    public IEnumerable<string> ShownAttachments() =>
        Loaded.Attachments.Where((_, index) => attachmentAlphas[index] > 0).Select(attachment => attachment.Path).Distinct();

    /// <summary>From a bone's own space to the rig's, in drawing units.</summary>
    internal Matrix3x2 BoneToRig(string bone) => Pose[Loaded.BoneIndex(bone)];

    internal void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (Rig is not null && tint.A > 0)
            Pose.Draw(list, toScreen, tint, Rig.SkinIndex(Skin), attachmentAlphas);
    }
}
