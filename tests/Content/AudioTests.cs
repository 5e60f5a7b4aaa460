/*
 * Builds short sound recipes and scores with AudioBuilder, then measures the files it writes or
 * inspects the faults it reports. Build writes the given text into a source folder and returns the
 * faults; Read decodes the first channel of a result, and Cycles finds its pitch. xUnit creates a
 * new instance for each test case, so each has its own temporary folder, which Dispose deletes.
 */
namespace Cinderwake.Content.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// The tone rings on after its note, so the loop test has a tail that must carry over into the
    /// start.
    /// </summary>
    const string Organ = """<Piece name="organ"><Tone sustain="1" release="0.3"/></Piece>""";

    readonly string folder = Directory.CreateTempSubdirectory("cinderwake").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_recipe_has_its_pitch_length_and_level()
    {
        Assert.Empty(Build("""<Sound name="beep" level="0.5"><Tone pitch="440" length="1" sustain="1"/></Sound>"""));

        var samples = Read("beep.wav", channels: 1);
        // The file may run up to 0.03 seconds past the tone's one second.
        Assert.InRange(samples.Length / (float)Samples.Rate, 1, 1.03f);
        Assert.Equal(0.5f, Samples.Peak(samples), tolerance: 0.001f);
        // Exactly one second of samples is counted, so the number of cycles is the pitch in hertz.
        Assert.InRange(Cycles(samples[..Samples.Rate]), 439, 441);
    }

    [Fact]
    public void A_score_plays_its_notes_in_time_and_loops_without_a_click()
    {
        // At tempo 120 a bar of sixteen sixteenths lasts two seconds, so the two plays fill the
        // score's two bars in four. A3 is 220 Hz, and twelve semitones up make 440; the seconds
        // measured below lie inside the first and the second bar.
        Assert.Empty(Build(Organ, """<Phrase name="a">A3:16</Phrase><Track sound="organ" play="a a+12"/>"""));

        var samples = Read("tune.wav", channels: 2);
        Assert.Equal(Samples.Count(4), samples.Length);
        Assert.InRange(Cycles(samples[Samples.Count(1)..Samples.Count(2)]), 219, 221);
        Assert.InRange(Cycles(samples[Samples.Count(3)..]), 439, 441);
        // The step from the last sample back to the first may hardly exceed the largest step
        // between neighbours, or the loop would click.
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= 1.1f * samples.Zip(samples[1..], (a, b) => MathF.Abs(a - b)).Max());
        Assert.True(Samples.Loudness(samples[..50]) > Samples.Loudness(samples) / 2, "the last note rings on into the start");
    }

    [Theory]
    [InlineData("""<Sound name="a"><Tone wave="sawn"/></Sound>""", null, "book.sounds(2)", "wave")]
    [InlineData("""<Sound name="a"><Use sound="b"/></Sound>""", null, "book.sounds(2)", "no recipe 'b'")]
    [InlineData("""<Sound name="a"><Use sound="a"/></Sound>""", null, "book.sounds(2)", "uses itself")]
    [InlineData(Organ, """<Phrase name="a">A3:15</Phrase>""", "tune.score(2)", "after 15 sixteenths")]
    [InlineData(Organ, """<Phrase name="a">H3:16</Phrase>""", "tune.score(2)", "not a note")]
    [InlineData(Organ, """<Phrase name="a">A3:16</Phrase><Track sound="organ" play="a*3"/>""", "tune.score(2)", "do not add up")]
    public void A_fault_names_its_file_and_line(string recipes, string? score, string where, string problem)
    {
        // Single also fails if one mistake is reported twice or sets off further faults.
        var fault = Assert.Single(Build(recipes, score));
        Assert.Equal(where, fault.Where.ToString());
        Assert.Contains(problem, fault.Problem);
    }

    /// <summary>
    /// Counts the rises from below zero, one for each cycle of a plain tone. A cycle cut off at
    /// either end can shift the count by one, hence the tolerance of one in the tests.
    /// </summary>
    static int Cycles(float[] samples) => samples.Zip(samples[1..]).Count(pair => pair is ( < 0, >= 0));

    List<ContentException> Build(string recipes, string? score = null)
    {
        var source = Directory.CreateDirectory(Path.Combine(folder, "source")).FullName;
        File.WriteAllText(Path.Combine(source, "book.sounds"), $"<Sounds>\n{recipes}</Sounds>");
        if (score is not null)
            File.WriteAllText(Path.Combine(source, "tune.score"), $"<Score tempo=\"120\" bars=\"2\">\n{score}</Score>");

        var build = new ContentBuild(source, folder, folder);
        AudioBuilder.Build(build);
        return [.. build.Faults];
    }

    /// <summary>The first channel of a built file.</summary>
    float[] Read(string file, int channels) =>
        [.. File.ReadAllBytes(Path.Combine(folder, file))[44..].Chunk(2 * channels).Select(frame => BitConverter.ToInt16(frame) / 32767f)];
}
