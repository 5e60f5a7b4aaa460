/*
 * Walks the bone elements depth first and appends each resulting bone to one list, so a parent's
 * index is known, and lower, before its children are added. AddMirrored splits an element into
 * sides, AddCopies repeats it and descends into its children, and Add reads the values for one
 * copy. A Place carries the parent, name suffixes and copy number down that path. Sprites go into
 * a second list, which bones refer to by index.
 */
namespace Cinderwake.Engine;

/// <summary>Turns the bones of a rig's file into a flat list, with every copy and mirror image spelt out.</summary>
sealed class SkeletonReader
{
    const string Nothing = "-";

    static readonly string[] Look = ["sprite", "at", "rotate", "scale", "color", "alpha", "additive"];

    /// <summary>For each skin, the folders in which a sprite's name is looked up, in order.</summary>
    readonly string[][] folders;

    public SkeletonReader(Element root)
    {
        root.AllowOnly([.. Look, "sprites", "fade"]);
        foreach (var skin in root.Named("Skin"))
            skin.AllowOnly("name", "sprites");

        Skins = ["", .. root.Named("Skin").Select(skin => skin.Require("name"))];
        // The empty entry stands for the unnamed skin, which keeps these folders in step with
        // Skins. A skin's own folders are searched before the shared ones.
        var ownFolders = root.Named("Skin").Select(skin => skin.Require("sprites")).Prepend("");
        folders = [.. ownFolders.Select(own => ValueText.Items($"{own};{root["sprites"]}"))];
        Add(root, "root", new Place(Parent: -1, Number: "", Side: "", Copy: 0, Copies: 1), Vector2.One);
        foreach (var bone in root.Named("Bone"))
            AddMirrored(bone, new Place(Parent: 0, Number: "", Side: "", Copy: 0, Copies: 1));
    }

    public List<Bone> Bones { get; } = [];

    public List<Attachment> Attachments { get; } = [];

    public string[] Skins { get; }

    /// <returns>The index of the new attachment, or <see cref="BonePose.NoSprite"/>.</returns>
    public int Attach(string name, bool shown = true)
    {
        if (name == Nothing)
            return BonePose.NoSprite;

        Attachments.Add(new Attachment(name, [.. folders.Select(Find)], shown));
        return Attachments.Count - 1;

        Sprite Find(string[] searched) =>
            searched.Select(folder => $"{folder}/{name}").Append(name).Select(Assets.Find<Sprite>)
                .FirstOrDefault(found => found is not null)
            ?? throw new FormatException($"there is no sprite '{name}'");
    }

    /// <summary>What one copy makes of "a; b; c" (each its own, in turn) and of "a..b" (spread evenly).</summary>
    static string ValueFor(string text, Place place)
    {
        // With three copies, "0..30" gives 0, 15 and 30, while "a; b" gives a, b and a again. The
        // floor of 1 on the divisor lets a single copy take the first value instead of dividing by
        // zero.
        var choices = text.Split(';', StringSplitOptions.TrimEntries);
        if (choices[place.Copy % choices.Length].Split("..") is not [var first, var last])
            return choices[place.Copy % choices.Length];

        var share = place.Copy / Math.Max(1f, place.Copies - 1);
        var value = Vector2.Lerp(ValueText.Parse<Vector2>(first), ValueText.Parse<Vector2>(last), share);
        return FormattableString.Invariant(text.Contains(',') ? (FormattableString)$"{value.X},{value.Y}" : $"{value.X}");
    }

    void AddMirrored(Element element, Place place)
    {
        if (element.Name != "Bone")
            throw element.Where.Fault($"a bone has no <{element.Name}>");

        element.AllowOnly([.. Look, "name", "z", "mirror", "count", "chain"]);
        if (element["mirror"] is null)
        {
            AddCopies(element, place, Vector2.One);
            return;
        }

        var flip = element.Read("mirror", axis => axis switch
        {
            "x" => new Vector2(-1, 1),
            "y" => new Vector2(1, -1),
            _ => throw new FormatException("expected x or y"),
        });
        // Only the second side is flipped. Children need no flip of their own, as they inherit the
        // mirroring through their parent's matrix.
        AddCopies(element, place with { Side = place.Side + ".l" }, Vector2.One);
        AddCopies(element, place with { Side = place.Side + ".r" }, flip);
    }

    void AddCopies(Element element, Place place, Vector2 flip)
    {
        var name = element["name"] ?? ValueText.Words(element["sprite"] ?? element.Require("name")).FirstOrDefault("");
        var count = element.Get("count", 1);
        for (var i = 0; i < count; i++)
        {
            // Without a count the place passes through unchanged, so a child of a copied bone
            // still varies with that copy and shares its number. Nested counts append: copy 2
            // inside copy 1 is numbered "12".
            var own = element["count"] is null ? place : place with { Number = place.Number + (i + 1), Copy = i, Copies = count };
            var index = Add(element, name, own, flip);
            foreach (var child in element.Children)
                AddMirrored(child, own with { Parent = index });
            // The next copy hangs from this one. Its flip is reset because the parent already
            // mirrors it, and a second flip would cancel the first.
            if (element.Get("chain", false))
                (place, flip) = (place with { Parent = index }, Vector2.One);
        }
    }

    int Add(Element element, string name, Place place, Vector2 flip)
    {
        T Value<T>(string attribute, T fallback) =>
            element[attribute] is null ? fallback : element.Read(attribute, text => ValueText.Parse<T>(ValueFor(text, place)));

        // Only the first word is shown at first. A "-" takes up a place but is dropped, so "- hat"
        // carries a hat that starts hidden.
        int[] AttachAll(string names) =>
            [.. ValueText.Words(ValueFor(names, place)).Select((sprite, i) => Attach(sprite, i == 0)).Where(i => i >= 0)];

        // The root's parent index of -1 finds nothing here, so its depth starts from 0 and it is
        // not additive by default.
        var parent = Bones.ElementAtOrDefault(place.Parent);
        var rest = new BonePose(
            Value("at", Vector2.Zero),
            Value("rotate", 0f),
            Value("scale", Vector2.One),
            Value("color", Color.White),
            Value("alpha", 1f));
        var bone = new Bone(name, place.Number, place.Side, place.Parent, rest, flip)
        {
            Depth = Value("z", 0f) + (parent?.Depth ?? 0),
            Additive = Value("additive", parent?.Additive ?? false),
            Attachments = element["sprite"] is null ? [] : element.Read("sprite", AttachAll),
        };
        // Only names given outright must be unique; bones named after their sprite may repeat, and
        // a lookup by name then finds the last one.
        if (element["name"] is not null && Bones.Exists(other => other.Name == bone.Name))
            throw element.Where.Fault($"there is already a bone '{bone.Name}'");

        Bones.Add(bone);
        return Bones.Count - 1;
    }

    readonly record struct Place(int Parent, string Number, string Side, int Copy, int Copies);
}
