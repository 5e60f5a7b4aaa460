/*
 * Loads the recipes and turns them into samples. Play asks Strikes for each layer's sounds, made
 * by a Tone or, through Use, by another recipe's Play, and mixes, echoes, levels and trims the
 * result. Fingerprint gathers the text behind a sound, which AudioBuilder puts into its cache key
 * before playing. That order matters: the check for recipes that use themselves is in Fingerprint,
 * and Play recurses without one.
 */
namespace Cinderwake.Content;

/// <summary>The recipes of all "*.sounds" files: sound effects, the pieces they share, and the instruments of the scores.</summary>
sealed class SoundBook
{
    /// <summary>
    /// Read by Strikes for any layer, so both Tone and Use have to accept them.
    /// </summary>
    public static readonly string[] PlacementAttributes = ["at", "repeat", "every", "rise", "fall"];

    const int DeepestUse = 8;
    const float Silence = 0.002f;

    readonly Dictionary<string, Element> recipes = [];

    public SoundBook(ContentBuild build)
    {
        foreach (var file in build.Sources(".sounds"))
        {
            build.Try(() =>
            {
                foreach (var recipe in build.ReadXml(file).Children)
                {
                    if (recipe.Name is not ("Sound" or "Piece"))
                        throw recipe.Where.Fault($"<{recipe.Name}> is neither <Sound> nor <Piece>");
                    // Names are shared by all the files, so a repeat in another file fails as
                    // well.
                    if (!recipes.TryAdd(recipe.Require("name"), recipe))
                        throw recipe.Where.Fault($"'{recipe["name"]}' is there twice");
                }
            });
        }
    }

    /// <summary>The recipes that ship as files of their own.</summary>
    public IEnumerable<Element> Sounds => recipes.Values.Where(recipe => recipe.Name == "Sound");

    public Element Find(Element user, string attribute) =>
        recipes.GetValueOrDefault(user.Require(attribute)) ?? throw user.Where.Fault($"there is no recipe '{user[attribute]}'");

    /// <summary>All the text that an element's sound depends on.</summary>
    public string Fingerprint(Element element, int depth = 0)
    {
        // Depth counts uses, not nested elements. Eight in a chain are accepted; a ninth is taken
        // for a loop.
        if (depth > DeepestUse)
            throw element.Where.Fault("this recipe uses itself");

        // The text of the used recipe is included, so a change to a shared piece changes the
        // fingerprint of everything built on it.
        var used = element["sound"] is null ? "" : Fingerprint(Find(element, "sound"), depth + 1);
        var children = string.Concat(element.Children.Select(child => Fingerprint(child, depth)));
        return $"<{element.Name} {string.Concat(element.Attributes)}>{element.Text}{used}{children}</>";
    }

    /// <summary>A recipe's sound, with its loudest sample at the recipe's level.</summary>
    public float[] Play(Element recipe, float note = 1, float hold = 0)
    {
        recipe.AllowOnly("name", "level", "reverb");
        // Seeding from the name gives a recipe the same noise on every run: "hit" is 104 + 105 +
        // 116 = 325. String hash codes differ between processes and would not do.
        var random = new Random(recipe.Require("name").Sum(letter => letter));
        // Made into a list because it is walked twice below; a lazy sequence would synthesise
        // again and draw other random numbers.
        var strikes = recipe.Children.SelectMany(layer => Strikes(layer, note, hold, random)).ToList();
        // Long enough for the latest strike to end, so nothing wraps here. The added 1 covers a
        // recipe without strikes, which then fails as silent.
        var sound = new float[strikes.Select(strike => strike.Start + strike.Samples.Length).Append(1).Max()];
        foreach (var (samples, start, gain) in strikes)
            Samples.Mix(sound, samples, start, gain);

        // X is the level of the echo and Y its seconds; unless both are above zero, the sound
        // stays dry.
        if (recipe.Get("reverb", Vector2.Zero) is { X: > 0, Y: > 0 } reverb)
        {
            var room = Array.ConvertAll(Reverb.Of(sound, seconds: reverb.Y), sample => sample * reverb.X);
            Samples.Mix(room, sound, 0, 1);
            sound = room;
        }

        var peak = Samples.Peak(sound);
        if (peak == 0)
            throw recipe.Where.Fault("this recipe makes no sound");

        var scale = recipe.Get("level", 1f) / peak;
        // Cuts the tail after the last sample above 0.2% of the peak. The peak itself passes, so
        // at least one sample remains.
        var end = Array.FindLastIndex(sound, sample => MathF.Abs(sample) > peak * Silence);
        return Array.ConvertAll(sound[..(end + 1)], sample => sample * scale);
    }

    IEnumerable<(float[] Samples, int Start, float Gain)> Strikes(Element layer, float note, float hold, Random random)
    {
        for (var i = 0; i < layer.Get("repeat", 1); i++)
        {
            // Rise adds up per repeat, in semitones. Likewise at 0.1 and every 0.05 start the
            // third strike at 0.2 seconds, and fall 0.5 gives it a gain of 0.25.
            var rise = Samples.Semitones(layer.Get("rise", 0f) * i);
            var start = Samples.Count(layer.Get("at", 0f) + layer.Get("every", 0f) * i);
            var samples = layer.Name switch
            {
                "Tone" => new Tone(layer).Play(note * rise, hold, random),
                "Use" => Use(layer, note, hold, rise),
                _ => throw layer.Where.Fault($"<{layer.Name}> is neither <Tone> nor <Use>"),
            };
            yield return start >= 0
                ? (samples, start, MathF.Pow(layer.Get("fall", 1f), i))
                : throw layer.Where.Fault("a layer cannot begin before its sound");
        }
    }

    float[] Use(Element use, float note, float hold, float rise)
    {
        use.AllowOnly(["sound", "speed", "gain", .. PlacementAttributes]);
        // Here the rise acts through the speed, so a raised repeat is shorter too, whereas a Tone
        // changes pitch and keeps its length.
        var (speed, gain) = (use.Get("speed", 1f) * rise, use.Get("gain", 1f));
        return speed > 0
            ? Array.ConvertAll(Samples.AtSpeed(Play(Find(use, "sound"), note, hold), speed), sample => sample * gain)
            : throw use.Where.Fault("the speed must be above zero");
    }
}
