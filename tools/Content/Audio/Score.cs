/*
 * Renders a score to two channels that loop. The constructor fixes the tempo and length and parses
 * the phrases; Play then has Record place each track's notes in three buffers of the score's exact
 * length: left, right and a mono feed for the hall. After the last track the hall's echo is added
 * and the level set. Samples.Mix wraps at the buffer's end, which is what carries ringing notes,
 * echoes and reverb round to the start.
 */
using System.Text.RegularExpressions;

namespace Cinderwake.Content;

/// <summary>A piece of music. Whatever still rings at its end is folded onto its start, so that it loops without a seam.</summary>
sealed partial class Score
{
    /// <summary>The mean level of all music, which leaves the effects room above it.</summary>
    const float Loudness = 0.06f;

    const float HallSeconds = 2.2f;
    const int EchoSixteenths = 3;
    const int EchoCount = 4;
    const int EarSpread = 37;

    readonly SoundBook book;
    readonly Dictionary<string, Phrase> phrases = [];
    readonly float sixteenth;
    readonly int length;
    readonly float[] left, right, hall;

    Score(Element source, SoundBook book)
    {
        source.AllowOnly("tempo", "bars");
        this.book = book;
        // A minute has 60 / tempo seconds to the beat and a beat has four sixteenths: tempo 120
        // gives 0.125 seconds.
        sixteenth = 15 / source.Get<float>("tempo");
        length = source.Get<int>("bars") * Phrase.Bar;
        if (length <= 0 || sixteenth is <= 0 or > 1)
            throw source.Where.Fault("a score needs at least one bar and a tempo of 15 or more");

        foreach (var phrase in source.Named("Phrase"))
            phrases[phrase.Require("name")] = new Phrase(phrase);
        (left, right, hall) = (new float[Place(length)], new float[Place(length)], new float[Place(length)]);
    }

    /// <returns>The left and the right channel.</returns>
    public static float[][] Play(Element source, SoundBook book)
    {
        var score = new Score(source, book);
        foreach (var track in source.Named("Track"))
            score.Record(track);
        // Both ears get the same feed with different delays. The echo outlasts the buffer by
        // HallSeconds, and that tail wraps onto the start.
        Samples.Mix(score.left, Reverb.Of(score.hall, HallSeconds), 0, 1);
        Samples.Mix(score.right, Reverb.Of(score.hall, HallSeconds, EarSpread), 0, 1);

        // Brings the average of both channels' loudness to the target, with one factor for both so
        // that the balance stays. Silence divides by zero, and the infinite result is caught
        // below. Tanh then bends any peaks into the range from -1 to 1.
        var scale = 2 * Loudness / (Samples.Loudness(score.left) + Samples.Loudness(score.right));
        return float.IsFinite(scale)
            ? [.. new[] { score.left, score.right }.Select(channel => Array.ConvertAll(channel, sample => MathF.Tanh(sample * scale)))]
            : throw source.Where.Fault("this score makes no sound");
    }

    /// <summary>
    /// A phrase name, a shift in semitones and a count: "riff-5*4" plays riff four times, five
    /// semitones down.
    /// </summary>
    [GeneratedRegex(@"^(?<name>\w+)(?<shift>[+-]\d\d?)?(\*(?<times>[1-9]\d?))?$")]
    private static partial Regex PlayWord();

    /// <summary>
    /// Rounds from the start of the score each time, so rounding errors do not add up over a long
    /// piece.
    /// </summary>
    int Place(int sixteenths) => Samples.Count(sixteenths * sixteenth);

    void Record(Element track)
    {
        track.AllowOnly("sound", "play", "gain", "pan", "hall", "echo");
        var instrument = book.Find(track, "sound");
        var (pan, echo) = (track.Get("pan", 0f), track.Get("echo", 0f));
        // Notes of equal pitch and length are synthesised once per track. Force is left out of the
        // key because it acts through the gain.
        var played = new Dictionary<(float, int), float[]>();
        foreach (var note in Notes(track))
        {
            if (!played.TryGetValue((note.Frequency, note.Length), out var samples))
                played[(note.Frequency, note.Length)] = samples = book.Play(instrument, note.Frequency, note.Length * sixteenth);

            var gain = track.Get("gain", 1f) * note.Force;
            Samples.Mix(hall, samples, Place(note.Start), gain * track.Get("hall", 0f));
            Strike(samples, note.Start, gain, pan);
            // Echoes fall 3, 6, 9 and 12 sixteenths after the note, right and left in turn. With
            // echo 0.5 their gains are 0.5, 0.25, 0.125 and 0.0625 of the note's.
            for (var i = 1; echo > 0 && i <= EchoCount; i++)
                Strike(samples, note.Start + i * EchoSixteenths, gain * MathF.Pow(echo, i), i % 2 == 0 ? -0.7f : 0.7f);
        }
    }

    void Strike(float[] samples, int start, float gain, float pan)
    {
        // The squares of the two gains add up to 1, so a sound keeps its power wherever it is
        // placed: pan 0 gives 0.71 on both sides. Pan must stay within -1 and 1, or a root has no
        // real value.
        Samples.Mix(left, samples, Place(start), gain * MathF.Sqrt((1 - pan) / 2));
        Samples.Mix(right, samples, Place(start), gain * MathF.Sqrt((1 + pan) / 2));
    }

    /// <summary>The notes of a track's phrases, played over again until the score is full.</summary>
    List<Note> Notes(Element track)
    {
        var notes = new List<Note>();
        var end = 0;
        // Every word moves the end on by at least a bar, so the loop finishes. The whole list is
        // repeated, and must land on the end exactly: three bars fill a score of 6 but overshoot
        // one of 8.
        while (end < length)
        {
            foreach (var word in track.Require("play").Split(' '))
                end = Append(notes, end, PlayWord().Match(word), track.Where.Fault($"'{word}' is not a phrase of this score"));
        }
        return end == length ? notes : throw track.Where.Fault($"this track's phrases do not add up to {length / Phrase.Bar} bars");
    }

    int Append(List<Note> notes, int start, Match word, ContentException unknown)
    {
        int Number(string group, int fallback) => word.Groups[group].Success ? ValueText.Parse<int>(word.Groups[group].Value) : fallback;

        var name = word.Groups["name"].Value;
        // An underscore is a rest of whole bars: "_*2" is two bars of silence.
        if (name == "_")
            return start + Phrase.Bar * Number("times", 1);

        var phrase = phrases.GetValueOrDefault(name) ?? throw unknown;
        var shift = Samples.Semitones(Number("shift", 0));
        for (var i = 0; i < Number("times", 1); i++, start += phrase.Length)
            notes.AddRange(phrase.Notes.Select(note => note with { Start = start + note.Start, Frequency = note.Frequency * shift }));
        return start;
    }
}
