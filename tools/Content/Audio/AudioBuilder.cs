namespace Cinderwake.Content;

/// <summary>Synthesises every sound recipe and every score into a WAV file beside its source.</summary>
public static class AudioBuilder
{
    /// <summary>Raise it when the synthesiser changes how anything sounds.</summary>
    const string Version = "audio 2";

    public static void Build(ContentBuild build)
    {
        var book = new SoundBook(build);
        build.InParallel(build.Sources(".score"), file =>
        {
            var score = build.ReadXml(file);
            Ship(Path.ChangeExtension(file, ".wav"), score, () => Score.Play(score, book));
        });
        build.InParallel(book.Sounds, sound =>
        {
            var folder = sound.Where.File[..(sound.Where.File.LastIndexOf('/') + 1)];
            Ship($"{folder}{sound["name"]}.wav", sound, () => [book.Play(sound)]);
        });

        void Ship(string path, Element source, Func<float[][]> play) =>
            build.Write(path, build.Cached(Version + book.Fingerprint(source), () => Samples.ToWav(play())));
    }
}
