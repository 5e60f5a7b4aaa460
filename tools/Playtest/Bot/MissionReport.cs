namespace Cinderwake.Playtest;

/// <summary>How a mission went.</summary>
/// <param name="End">Where the bot was at the end, and what it was doing.</param>
public sealed record MissionReport(
    int Mission, bool IsWon, float Seconds, float LowestHealth, float LastHealth, int Kills, int Revives, string End)
{
    /// <summary>The texts of the star targets that were not met.</summary>
    public string[] Missed { get; init; } = [];

    public int Stars => IsWon ? Level.StarsPerLevel - Missed.Length : 0;

    public override string ToString() =>
        $"{(IsWon ? "won" : "lost")} in {Seconds:0} s, lowest health {LowestHealth * 100:0}%, "
        + $"at the end {LastHealth * 100:0}%, {Kills} kills, {Stars} stars" + (Revives > 0 ? ", revived" : "")
        + (!IsWon ? $"; {End}" : Missed is [] ? "" : $"; missed: {string.Join(" | ", Missed)}");
}
