using System.Text.RegularExpressions;

namespace Cinderwake.Playtest;

/// <summary>
/// The player's amounts, frame by frame, beside what the screen said. Each move of an amount must have been shown as granted
/// or spent a little before or after it, as a number on the screen: a price on the button that was tapped, a line of a
/// reward, a "+12" over the battle's counter. Besides, one thing used or given, such as a grenade, is shown by the count
/// that it leaves (a revive's grenade is granted in words); a pick-up of a kind that lay on the screen may raise that kind; and energy may come back with the clock,
/// up to its cap.
/// </summary>
sealed partial class Books
{
    const string Energy = "energy";

    /// <summary>How long before a move the screen may have shown it: a price is read before its button is tapped.</summary>
    const int FramesBefore = 3 * Clock.FramesPerSecond;

    /// <summary>How long after a move the screen may show it. Pick-ups in a row queue up for their "+12".</summary>
    const int FramesAfter = 12 * Clock.FramesPerSecond;

    /// <summary>So many shown numbers at most may add up to one move: gains of one kind in one frame.</summary>
    const int MostParts = 3;

    /// <summary>A battle is read ten times a second. A reward's line stays for longer before a tap can close it.</summary>
    const int ReadingFrames = Clock.FramesPerSecond / 10;

    readonly Queue<Reading> readings = [];
    readonly List<Move> unexplained = [];
    Dictionary<string, int> amounts = [];
    int frame;

    /// <summary>What the screen showed in one frame: its numbers, and the kinds of the pick-ups that lay on it.</summary>
    readonly record struct Reading(int Frame, HashSet<int> Numbers, HashSet<string> PickUps);

    /// <summary>A move of an amount that nothing on the screen has stood for yet.</summary>
    /// <param name="Seen">What the screen said when it moved.</param>
    readonly record struct Move(int Frame, string What, int From, int To, string Seen);

    /// <summary>Reads this frame's amounts and, now and then, the screen.</summary>
    /// <exception cref="PlaytestException">An amount moved, and the screen showed nothing that it could stand for.</exception>
    public void Note(GameDriver game)
    {
        // The books open once the profile has been read.
        if (!Global.m_initRes)
            return;

        // A pick-up may lie on the screen for a frame only, when it falls at the player's feet.
        // Menus are read every frame: a tap may follow the one that showed a price before the next reading.
        var (isReading, pickUps) = (frame++ % ReadingFrames == 0 || !IsInBattle, PickUpsInView().ToHashSet());
        if (isReading || pickUps.Count > 0)
        {
            readings.Enqueue(new Reading(frame, isReading ? [.. game.Texts.SelectMany(Numbers)] : [], pickUps));
            while (readings.Peek().Frame < frame - FramesBefore - FramesAfter)
                readings.Dequeue();
        }

        var now = Amounts();
        foreach (var (what, to) in now)
        {
            var from = amounts.GetValueOrDefault(what);
            if (from != to && frame > 1 && !IsRecovery(what, from, to))
                unexplained.Add(new Move(frame, what, from, to, $"{Scene.Current.Name}: {string.Join(" | ", game.Texts)}"));
        }
        amounts = now;

        unexplained.RemoveAll(IsShown);
        if (unexplained.Find(move => move.Frame < frame - FramesAfter) is { What: { } } lost)
        {
            var seen = Near(lost).SelectMany(reading => reading.Numbers).Distinct().Order();
            throw new PlaytestException($"{lost.What} went from {lost.From} to {lost.To}, {frame - lost.Frame} frames ago, " +
                $"and the screen showed nothing that stands for it; the numbers around then: {string.Join(' ', seen)}\n" +
                $"the screen then: {lost.Seen}");
        }
    }

    /// <summary>Whether a move so far unexplained stands on the screen now, or stood there shortly before.</summary>
    bool IsShown(Move move)
    {
        var size = Math.Abs(move.To - move.From);
        var near = Near(move).ToList();
        var numbers = near.SelectMany(reading => reading.Numbers).ToHashSet();
        var parts = numbers.Where(number => number > 0 && number <= size).OrderDescending().ToArray();
        return AddsUp(size, parts, MostParts)
            || (size == 1 && near.Any(reading => reading.Frame >= move.Frame && reading.Numbers.Contains(move.To)))
            || (move.To > move.From && near.Any(reading => reading.Frame <= move.Frame && reading.PickUps.Contains(move.What)));
    }

    IEnumerable<Reading> Near(Move move) => readings.Where(reading => reading.Frame - move.Frame is var gap
        && (gap <= 0 ? -gap <= FramesBefore : gap <= FramesAfter));

    static bool AddsUp(int size, int[] numbers, int parts) =>
        Array.IndexOf(numbers, size) >= 0
        || (parts > 1 && numbers.Any(number => number < size && AddsUp(size - number, numbers, parts - 1)));

    static bool IsRecovery(string what, int from, int to) => what == Energy && from < to && to <= Global.GetMaxPower();

    static Dictionary<string, int> Amounts()
    {
        Dictionary<string, int> amounts = new()
        {
            [$"{ItemId.Money}"] = PlayerData.Money,
            [$"{ItemId.Coins}"] = PlayerData.Coins,
            [$"{ItemId.WeaponPuzzle}"] = PlayerData.WeaponPuzzle,
            [$"{ItemId.EquipPuzzle}"] = PlayerData.EquipPuzzle,
            [Energy] = PlayerData.CurPower,
        };
        foreach (var (prop, count) in PlayerData.propDic)
            amounts.TryAdd($"{prop}", count);
        return amounts;
    }

    /// <summary>The flag that a battle has begun stays up after it, in the menus.</summary>
    static bool IsInBattle => Global.mInitGame && GameManager.Instance is { IsGone: false };

    static IEnumerable<string> PickUpsInView()
    {
        if (!IsInBattle || Camera.Main is not { } camera)
            return [];

        return Scene.Current.Nodes.Where(node => node.IsActiveInScene && camera.View.Contains(node.WorldPosition))
            .Select(node => node.TryGet<GameMapItem>()).OfType<GameMapItem>()
            .Where(item => item.DropItemType == GamePropType.Item || item.Type == MAPITEM_TYPE.MapItem_PickItem)
            .Select(item => $"{item.PropType}");
    }

    /// <summary>The whole numbers in a text, read as a player would: "1,250", "x12", "+300", "3/30" and "a med kit".</summary>
    static IEnumerable<int> Numbers(string text) => Digits().Matches(text)
        .Select(match => int.TryParse(match.Value.Replace(",", ""), out var number) ? number : -1)
        .Concat(Words().Matches(text).Select(match => match.Value.ToLowerInvariant() is var word && word is "a" or "an"
            ? 1
            : Array.IndexOf(NumberWords, word)));

    /// <summary>By their values. "A" is one too, as in "with a grenade".</summary>
    static readonly string[] NumberWords = ["", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    [GeneratedRegex(@"\d+(,\d{3})*")]
    private static partial Regex Digits();

    [GeneratedRegex(@"\b(an?|one|two|three|four|five|six|seven|eight|nine|ten)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Words();
}
