/// <summary>What a kind of attack expects of a monster's template, declared beside the attack so that the content check
/// holds every template to the attacks the game gives it. Names are separated by spaces.</summary>
/// <param name="Near">The events of its ordinary attacks.</param>
/// <param name="Far">The events of its attacks at long range.</param>
/// <param name="Bones">The bones it shoots or throws from.</param>
/// <param name="SkillBoxes">How many skill hit boxes it has.</param>
public sealed record AttackNeeds(string Near = "atk", string Far = "", string Bones = "", int SkillBoxes = 0)
{
    /// <summary>The events of further animations, by their names.</summary>
    public Dictionary<string, string> Special { get; init; } = [];

    /// <summary>The hit box that has to reach the player in an ordinary attack; a shooter has none.</summary>
    public Func<MonsterDataLogic, Node?>? Reach { get; init; } = Near == "shoot" ? null : monster => monster.mAtkBox;

    /// <summary>The node of its flame's particles.</summary>
    public string? Flame { get; init; }
}
