/*
 * Turns each script of a map into a binary file of numbered steps. Build reads the lines through
 * one Steps reader shared by the whole map, and Add collects, checks and writes the records of one
 * script. The step lists also stay in map.Scripts under their full names, the same names that
 * Qualify puts into the attributes that refer to them.
 */
using Cinderwake.Content.Checks;

namespace Cinderwake.Content.Maps;

/// <summary>Builds a map's scripts.xml. Script files share a folder, so "gate" of "pithead" becomes "pithead_gate".</summary>
static class Scripts
{
    /// <summary>Gives every script="..." in a map's source its full name.</summary>
    public static void Qualify(Element entry, string map)
    {
        // An absent or empty name stays as it is. Run twice over the same element, this would add
        // the prefix twice.
        if (entry["script"] is { Length: > 0 } script)
            entry.Attributes["script"] = FullName(map, script);
        entry.Children.ForEach(child => Qualify(child, map));
    }

    public static void Build(ContentBuild build, TableSet tables, BuiltMap map)
    {
        var file = $"{MapBuilder.Folder}{map.Name}/scripts.xml";
        if (!build.Has(file))
            return;

        var steps = new Steps(tables, MapCheck.Load(map), map.Walk);
        foreach (var script in build.ReadXml(file).Children)
            build.Try(() => Add(build, map, steps, script));
    }

    static string FullName(string map, string script) => $"{map}_{script}";

    static void Add(ContentBuild build, BuiltMap map, Steps reader, Element script)
    {
        if (script.Name != "Script")
            throw script.Where.Fault($"expected <Script>, not <{script.Name}>");

        script.AllowOnly("name");
        var (name, steps) = (FullName(map.Name, script.Require("name")), new List<AnimationParam>());
        // The list is registered while still empty and filled below, so the name is taken even if
        // a line of this script fails.
        if (!map.Scripts.TryAdd(name, steps))
            throw script.Where.Fault($"there are two scripts '{script["name"]}'");

        foreach (var line in script.Children)
            build.Try(() => steps.AddRange(reader.Read(line)));
        if (steps.Exists(step => step.TakesTooLong))
            build.Report(script.Where, $"no step may take more than {AnimationParam.LongestWait} seconds");
        if (MissingResume(steps) is { } advice)
            build.Report(script.Where, $"the script ends with the battle paused: {advice}");
        build.Write(AnimationEventManager.FileOf(name), Bytes.OfLevelFile(script.Where, writer => Write(writer, steps)));
    }

    /// <summary>
    /// Follows two flags through the steps and returns advice, or null if play resumes. Clue,
    /// Camera, Release ends at (false, false). Clue, Release stays paused, because a release counts
    /// only while the camera is held.
    /// </summary>
    static string? MissingResume(List<AnimationParam> steps)
    {
        var (holdsCamera, isPaused) = (false, false);
        foreach (var step in steps)
        {
            (holdsCamera, isPaused) = step switch
            {
                CameraMove or CameraFieldUp => (true, isPaused),
                CameraDontMove when holdsCamera => (false, false),
                SettleGame => (false, false),
                ShowItemGet => (holdsCamera, true),
                InvokeDialoge => (holdsCamera, false),
                _ => (holdsCamera, isPaused),
            };
        }
        return holdsCamera ? "the camera needs a <Release/>"
            : isPaused ? "a clue needs a <Say>, or <Camera/> and <Release/>, after it"
            : null;
    }

    /// <summary>
    /// The count comes first, then each step with its index from 0.
    /// </summary>
    static void Write(BinaryWriter writer, List<AnimationParam> steps)
    {
        writer.Write(steps.Count);
        foreach (var (index, step) in steps.Index())
        {
            var record = new AnimationTempTest { AnimationParam = step };
            record.SetIdx(index);
            record.saveToStream(writer);
        }
    }
}
