namespace Cinderwake.Engine;

/// <summary>A figure of bones and sprites with its animations, shared by all who play it; see docs/formats/rigs.md.</summary>
public sealed class Rig : IAsset<Rig>
{
    const int BoundsSamples = 24;

    readonly OrderedDictionary<string, RigAnimation> animations;
    readonly Dictionary<string, int> boneIndices = [];
    Rect? bounds;

    Rig(string path, Element root)
    {
        var skeleton = new SkeletonReader(root);
        (Path, Bones, Attachments, Skins) = (path, [.. skeleton.Bones], skeleton.Attachments, skeleton.Skins);
        animations = new AnimationReader(root, skeleton).Animations;
        FadeSeconds = root.Get("fade", 0f);
        DrawOrder = [.. Enumerable.Range(0, Bones.Length).OrderBy(index => Bones[index].Depth)];
        for (var i = 0; i < Bones.Length; i++)
            boneIndices[Bones[i].Name] = i;
    }

    public string Path { get; }

    public IEnumerable<string> AnimationNames => animations.Keys;

    public IEnumerable<string> AttachmentPaths => Attachments.Select(attachment => attachment.Path).Distinct();

    /// <summary>Holds the figure in every pose, in drawing units.</summary>
    public Rect Bounds => bounds ??= Measure();

    /// <summary>Parents come before their children.</summary>
    internal Bone[] Bones { get; }

    internal int[] DrawOrder { get; }

    internal List<Attachment> Attachments { get; }

    /// <summary>The first is the rig's own look, which has no name.</summary>
    internal string[] Skins { get; }

    internal float FadeSeconds { get; }

    public static Rig? Read(string path) => RigSource.Read(path) is { } root ? new Rig(path, root) : null;

    public bool HasAnimation(string name) => animations.ContainsKey(name);

    public bool HasBone(string name) => boneIndices.ContainsKey(name);

    /// <summary>The length of an animation in seconds.</summary>
    public float LengthOf(string animation) => Animation(animation).Length;

    /// <summary>The names of an animation's events, in order of time.</summary>
    public IEnumerable<string> EventsOf(string animation) => Animation(animation).Events.Select(cue => cue.Name);

    internal RigAnimation Animation(string name) =>
        animations.TryGetValue(name, out var found) ? found : throw Lacks("animation", name);

    internal int BoneIndex(string name) => boneIndices.TryGetValue(name, out var index) ? index : throw Lacks("bone", name);

    internal int SkinIndex(string name) => Array.IndexOf(Skins, name) is >= 0 and var index ? index : throw Lacks("skin", name);

    KeyNotFoundException Lacks(string what, string name) => new($"the rig '{Path}' has no {what} '{name}'");

    Rect Measure()
    {
        var pose = new Pose(this);
        var extent = pose.Measure();
        foreach (var animation in animations.Values)
        {
            for (var i = 0; i <= BoundsSamples; i++)
            {
                pose.Set(new Playhead(animation, animation.Length * i / BoundsSamples));
                extent = extent.Union(pose.Measure());
            }
        }
        return extent;
    }
}

/// <summary>A joint of a rig, and the slot for the sprites that it carries.</summary>
/// <param name="Stem">Its name without the number of its copy and the side of its mirror pair.</param>
/// <param name="Flip">Mirrors the bone, with all that is keyed on it, in its parent.</param>
sealed record Bone(string Stem, string Number, string Side, int Parent, BonePose Rest, Vector2 Flip)
{
    public string Name => Stem + Number + Side;

    public float Depth { get; init; }

    public bool Additive { get; init; }

    /// <summary>Indices into the rig's attachments.</summary>
    public int[] Attachments { get; init; } = [];

    public bool AnswersTo(string name) => name == Stem || name == Stem + Number || name == Stem + Side || name == Name;
}

/// <param name="Sprites">Its picture in each skin.</param>
sealed record Attachment(string Path, Sprite[] Sprites, bool ShownAtFirst);
