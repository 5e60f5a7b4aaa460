/*
 * Runs either a full content build or a preview of some sprites, as the arguments say. Both go
 * through Finish, which prints the collected faults and turns them into the exit code: 0 without
 * faults, 1 with some. Arguments that fit neither form give 2.
 */
using Cinderwake.Content;
using Cinderwake.Content.Sprites;

// A preview with an unreadable zoom ends at the usage text, because the build pattern refuses
// "preview" as its source.
return args switch
{
    ["preview", var source, var picture, var zoom, .. var files] when float.TryParse(zoom, out var scale) =>
        Finish(new ContentBuild(source, "", ""), build =>
            SpritePreview.Write(build, files.Select(file => ContentBuild.Relative(source, file)), scale, picture)),
    [not "preview" and var source, var output, var cache, .. { Length: <= 1 } overlay] =>
        Finish(new ContentBuild(source, output, cache, overlay.FirstOrDefault()), build => build.Run()),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: Cinderwake.Content SOURCE-DIR OUTPUT-DIR CACHE-DIR [OVERLAY-DIR]");
    Console.Error.WriteLine("       Cinderwake.Content preview SOURCE-DIR OUTPUT.png ZOOM FILE.svg[#ID-PREFIX]...");
    return 2;
}

static int Finish(ContentBuild build, Action<ContentBuild> work)
{
    build.Try(() => work(build));
    foreach (var fault in build.Faults)
    {
        var where = fault.Where with { File = build.SourcePath(fault.Where.File) };
        Console.Error.WriteLine($"{where}: error CONTENT: {fault.Problem}");
    }
    return build.Faults.Any() ? 1 : 0;
}
