/// <summary>Reads the fields that it is shown, or writes them, so that a step states its layout once for both.</summary>
public sealed class StepFields
{
    /// <summary>
    /// The constructor sets just one of these two, and that decides the direction for the whole
    /// life of the object.
    /// </summary>
    readonly BinaryReader? reader;
    readonly BinaryWriter? writer;

    public StepFields(BinaryReader reader) => this.reader = reader;

    public StepFields(BinaryWriter writer) => this.writer = writer;

    /// <summary>
    /// When writing, reader is null, so the field's own value is passed on, stored back unchanged
    /// and written. When reading, the value comes from the stream and replaces the field.
    /// </summary>
    public StepFields Then(ref int value) => Pass(ref value, reader?.ReadInt32() ?? value, static (to, it) => to.Write(it));

    public StepFields Then(ref float value) => Pass(ref value, reader?.ReadSingle() ?? value, static (to, it) => to.Write(it));

    public StepFields Then(ref bool value) => Pass(ref value, reader?.ReadBoolean() ?? value, static (to, it) => to.Write(it));

    public StepFields Then(ref string value) => Pass(ref value, reader?.ReadString() ?? value, static (to, it) => to.Write(it));

    /// <summary>
    /// Takes a single byte, unlike the kind of a step, which takes four.
    /// </summary>
    public StepFields Then(ref EventUseForTeach value) =>
        Pass(ref value, (EventUseForTeach?)reader?.ReadByte() ?? value, static (to, it) => to.Write((byte)it));

    /// <summary>A sound is stored as its name.</summary>
    public StepFields Then(ref Sound? sound) => Pass(
        ref sound,
        reader is null ? sound : AudioManager.addClip(reader.ReadString()),
        static (to, it) => to.Write(Path.GetFileName(it?.Path) ?? ""));

    /// <summary>A node is stored as its path.</summary>
    public StepFields Then(ref Node? node) => Pass(
        ref node,
        reader is null ? node : AnimationParam.findObj(reader.ReadString()),
        static (to, it) => to.Write(AnimationParam.getStr(it!)));

    /// <summary>A component is stored as its node.</summary>
    public StepFields ThenComponent<T>(ref T? component)
        where T : Component
    {
        // When reading, this node is only a starting value that the path from the file replaces.
        // The component is then fetched from whatever node was found, and is null if there is
        // none.
        var node = component?.Node;
        Then(ref node);
        component = node?.TryGet<T>();
        return this;
    }

    /// <summary>
    /// The count goes before the items: a list of 7 and 9 is stored as 2, 7, 9. Reading appends, so
    /// the list should be empty beforehand.
    /// </summary>
    public StepFields Then(List<int> values)
    {
        var count = values.Count;
        // When reading, this replaces the length of the list with the stored count, which then
        // bounds the loop.
        Then(ref count);
        for (var i = 0; i < count; i++)
        {
            if (reader is null)
                writer!.Write(values[i]);
            else
                values.Add(reader.ReadInt32());
        }
        return this;
    }

    StepFields Pass<T>(ref T stored, T value, Action<BinaryWriter, T> write)
    {
        stored = value;
        if (writer is not null)
            write(writer, value);
        // Returning the object lets calls be chained, and the order of the chain is the order of
        // the bytes. Reordering a chain makes existing files unreadable.
        return this;
    }
}
