/*
 * Builds every RigAnimation of a rig in the constructor, from the Animation elements under the
 * root. Read joins what an animation takes from its bases with its own keys, and Drives turns each
 * channel attribute of a key into one Drive per bone. Bones are stored as indexes into the
 * skeleton's list, so the skeleton must have its bones before this runs. Faults in the text are
 * thrown, which stops the reading.
 */
namespace Cinderwake.Engine;

/// <summary>
/// Reads the animations of a rig's file in order; a later one replaces an earlier one of its name, and may build on it.
/// </summary>
sealed class AnimationReader
{
    /// <summary>
    /// Channel names are taken from the enum, so a new channel is allowed as an attribute at once;
    /// it may still need a case in Value and a neutral value in Drives.
    /// </summary>
    static readonly string[] KeyAttributes =
        ["bones", "ease", "stagger", "twin", "lag", .. Enum.GetNames<Channel>().Select(name => name.ToLowerInvariant())];

    readonly SkeletonReader skeleton;

    public AnimationReader(Element root, SkeletonReader skeleton)
    {
        this.skeleton = skeleton;
        foreach (var element in root.Named("Animation"))
        {
            var animation = Read(element);
            // One element can carry several names, and each gets its own copy. They are added
            // after Read, so a base of the same name means the earlier animation.
            foreach (var name in ValueText.Words(element.Require("name")))
                Animations[name] = animation with { Name = name };
        }
    }

    public OrderedDictionary<string, RigAnimation> Animations { get; } = [];

    RigAnimation Read(Element element)
    {
        element.AllowOnly("name", "length", "base", "events");
        var bases = element["base"] is null
            ? []
            : element.Read("base", names => ValueText.Words(names).Select(Earlier).ToArray());
        // Without a length of its own, an animation takes that of its first base, or 1 without
        // bases.
        var length = element.Get("length", bases.FirstOrDefault()?.Length ?? 1);
        // This also keeps zero and negative lengths away from the division of lag in Drives.
        if (length < Clock.Delta)
            throw element.Where.Fault("an animation lasts at least one frame");

        // Own events replace the inherited ones altogether; without the attribute, the events of
        // all bases are joined with the times they already have.
        var events = element["events"] is null
            ? bases.SelectMany(source => source.Events)
            : element.Read("events", text => ValueText.Words(text).Select(word => Event(word, length)).ToArray());
        // Drives of the bases come first and in order, then the animation's own. Nothing is
        // evaluated until the result below is built, so faults in a key surface there.
        var drives = bases.SelectMany(source => source.Drives).Concat(element.Children.SelectMany(key => Drives(key, length)));
        // The sort is stable: events at the same time keep the order they were written in.
        return new RigAnimation("", length, [.. drives], [.. events.OrderBy(cue => cue.Time)]);
    }

    static (float Time, string Name) Event(string word, float length) =>
        word.Split(':') is [var time, var name]
            ? (Curve.Fraction(time, length), name)
            : throw new FormatException($"'{word}' is not time:name");

    RigAnimation Earlier(string name) =>
        Animations.GetValueOrDefault(name) ?? throw new FormatException($"there is no animation '{name}' above this one");

    IEnumerable<Drive> Drives(Element key, float length)
    {
        if (key.Name != "Key")
            throw key.Where.Fault($"an animation has no <{key.Name}>");

        key.AllowOnly(KeyAttributes);
        var bones = key.Read("bones", names => ValueText.Words(names).SelectMany(BonesNamed).ToArray());
        // Lag is divided by the length, stagger and twin are not: a lag of 0.2 in an animation of
        // length 2 becomes 0.1 for each turn.
        var (stagger, twin, lag) = (key.Get("stagger", 0f), key.Get("twin", 0f), key.Get("lag", 0f) / length);

        // The two of a mirror pair take one turn between them.
        var turns = bones.Select(index => skeleton.Bones[index]).Select(bone => (bone.Stem, bone.Number)).Distinct().ToList();
        foreach (var attribute in key.Attributes.Keys)
        {
            // Skips the attributes that are not channels, such as bones and ease.
            if (!Enum.TryParse(attribute, ignoreCase: true, out Channel channel))
                continue;

            // A sprite's value is a number that stands for an attachment, so it takes steps
            // whatever ease says.
            var ease = channel == Channel.Sprite ? Ease.Step : key.Get("ease", Ease.Smooth);
            var neutral = channel is Channel.Scale or Channel.Alpha ? Vector4.One : Vector4.Zero;
            // Parsed once for each attribute; all the key's bones share the curve.
            var curve = key.Read(attribute, text => Curve.Parse(text, value => Value(channel, value), length, ease, neutral));
            foreach (var index in bones)
            {
                var bone = skeleton.Bones[index];
                var turn = turns.IndexOf((bone.Stem, bone.Number));
                // With stagger 0.1 and twin 0.5, the first mirror pair gets 0 and 0.5, the second
                // 0.1 and 0.6; lag grows with the turn but is equal within a pair.
                yield return new Drive(index, channel, curve, turn * stagger + (bone.Side.EndsWith('r') ? twin : 0), turn * lag);
            }
        }
    }

    /// <summary>
    /// One name may answer for several bones, and their indexes come in skeleton order.
    /// </summary>
    int[] BonesNamed(string name) =>
        Enumerable.Range(0, skeleton.Bones.Count).Where(index => skeleton.Bones[index].AnswersTo(name)).ToArray()
            is { Length: > 0 } found
            ? found
            : throw new FormatException($"there is no bone '{name}'");

    /// <summary>
    /// Packs any channel into a Vector4 so that all curves have one type. Y goes into the second
    /// component, where Move has its own y; other single numbers go into the first.
    /// </summary>
    Vector4 Value(Channel channel, string text) => channel switch
    {
        Channel.Move or Channel.Scale => new Vector4(ValueText.Parse<Vector2>(text), 0, 0),
        Channel.Y => Vector4.UnitY * ValueText.Parse<float>(text),
        Channel.Color => Color.Parse(text).Vector,
        Channel.Sprite => Vector4.UnitX * skeleton.Attach(text),
        _ => Vector4.UnitX * ValueText.Parse<float>(text),
    };
}
