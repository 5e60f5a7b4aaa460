/*
 * Turns the text of a phrase into notes with a start and a length in sixteenths. The constructor
 * reads word by word, and Length is its cursor: a new note starts there, and then the cursor moves
 * on. Score later copies the notes to their places and shifts their pitch.
 */
using System.Text.RegularExpressions;

namespace Cinderwake.Content;

/// <param name="Start">In sixteenths from the start of the phrase.</param>
/// <param name="Frequency">1 for a drum stroke, whose recipe has its own pitch.</param>
readonly record struct Note(int Start, int Length, float Frequency, float Force);

/// <summary>Some bars of one voice; see docs/formats/audio.md for the notation.</summary>
sealed partial class Phrase
{
    public const int Bar = 16;

    const float SoftStroke = 0.5f;

    public Phrase(Element source)
    {
        // A length holds until another is given: in "C4:4 D4 ." all three words last 4 sixteenths.
        var length = 1;
        // The added bar line has the last bar checked even when the text does not close it, and
        // makes an empty phrase fail.
        foreach (var word in source.Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Append("|"))
        {
            if (word == "|")
            {
                if (Length == 0 || Length % Bar != 0)
                    throw source.Where.Fault($"bar {Length / Bar + 1} of '{source["name"]}' ends after {Length % Bar} sixteenths");
            }
            else if (word.All("Xx-".Contains))
            {
                AddStrokes(word);
            }
            else
            {
                var match = NoteWord().Match(word);
                if (!match.Success)
                    throw source.Where.Fault($"'{word}' is not a note");

                length = match.Groups["length"].Success ? ValueText.Parse<int>(match.Groups["length"].Value) : length;
                // Notes joined by + share one start, so Length may move on only after they are
                // added. A rest captures no note and just moves it.
                Notes.AddRange(match.Groups["note"].Captures.Select(note => new Note(Length, length, Frequency(note.Value), 1)));
                Length += length;
            }
        }
    }

    public List<Note> Notes { get; } = [];

    public int Length { get; private set; }

    static float Frequency(string note)
    {
        // The position in the string is the semitone above C, its spaces being the black keys.
        // "Bb3" gives 11 - 1 = 10, then 10 - 9 - 12 = -11 steps from A4, about 233 Hz.
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note.Contains('#') ? 1 : note.Contains('b') ? -1 : 0);
        var fromConcertA = semitone - 9 + 12 * (note[^1] - '4');
        return 440 * Samples.Semitones(fromConcertA);
    }

    [GeneratedRegex(@"^(\.|(?<note>[A-G][#b]?\d)(\+(?<note>[A-G][#b]?\d))*)(:(?<length>[1-9]\d?))?$")]
    private static partial Regex NoteWord();

    void AddStrokes(string strokes)
    {
        foreach (var stroke in strokes)
        {
            if (stroke != '-')
                Notes.Add(new Note(Length, 1, 1, stroke == 'X' ? 1 : SoftStroke));
            Length++;
        }
    }
}
