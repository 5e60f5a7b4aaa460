using Cinderwake.Content;

if (args is not [var source, var output, var cache])
{
    Console.Error.WriteLine("usage: Cinderwake.Content SOURCE-DIR OUTPUT-DIR CACHE-DIR");
    return 2;
}

var build = new ContentBuild(source, output, cache);
build.Run();
foreach (var fault in build.Faults)
    Console.Error.WriteLine($"{fault.Where with { File = Path.Combine(source, fault.Where.File) }}: error CONTENT: {fault.Problem}");
return build.Faults.Any() ? 1 : 0;
