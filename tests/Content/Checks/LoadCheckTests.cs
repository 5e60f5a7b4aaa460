/*
 * Writes sound and broken content files to a temporary folder, runs the load check over them and
 * compares the places of the faults with an exact list.
 */
namespace Cinderwake.Content.Tests;

public sealed class LoadCheckTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("cinderwake").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_broken_rig_clip_and_template_is_reported_with_its_line()
    {
        (string File, string Text)[] files =
        [
            ("Prefabs/broken.xml", "<Node>\n<RigRenderer rig='sound' animation='fly'/></Node>"),
            ("Prefabs/fragment.xml", "<Node at='{place}'><Param name='place'/></Node>"),
            ("Scenes/broken.xml", "<Node>\n\n<NoSuchComponent/></Node>"),
            ("broken.clip", "<Clip rig='sound' animation='fly'/>"),
            ("broken.rig", "<Rig>\n<Bone sprite='wing'/></Rig>"),
            ("sound.rig", "<Rig/>"),
        ];
        foreach (var (file, text) in files)
        {
            // Some names include a subfolder, which must exist before the file can be written.
            var path = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        var build = new ContentBuild(folder, folder, folder);
        Checks.LoadCheck.Run(build);

        Assert.Equivalent(
            (string[])["Prefabs/broken.xml(2)", "Scenes/broken.xml(3)", "broken.clip(1)", "broken.rig(2)"],
            build.Faults.Select(fault => fault.Where.ToString()),
            strict: true);
    }
}
