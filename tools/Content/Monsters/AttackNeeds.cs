namespace Cinderwake.Content.Monsters;

/// <summary>What the attack rules of a kind of monster expect of its template. Names are separated by spaces.</summary>
/// <param name="Near">The events of its ordinary attacks.</param>
/// <param name="Far">The events of its attacks at long range.</param>
/// <param name="SkillBoxes">How many skill hit boxes it has.</param>
sealed record AttackNeeds(string Near = "atk", string Far = "", string Bones = "", int SkillBoxes = 0)
{
    /// <summary>The events of further animations, by their names.</summary>
    public Dictionary<string, string> Special { get; } = [];

    /// <summary>The hit box that has to reach the player in an ordinary attack.</summary>
    public Func<MonsterDataLogic, Node?>? Reach { get; init; } = Near == "shoot" ? null : monster => monster.mAtkBox;

    /// <summary>The node of its flame's particles.</summary>
    public string? Flame { get; init; }

    public static AttackNeeds Of(int id) => id switch
    {
        8 => new(Far: "shoot", Bones: "shoot"),
        10 or 106 or 28 or 108 => new(Near: "shoot", Bones: "shoot"),
        12 or 111 => new(Near: "shoot", Bones: "fire"),
        15 => new() { Special = { ["die"] = "atk" } },
        21 or 105 => new(Far: "move atk"),
        24 => new() { Reach = null },
        101 => new(SkillBoxes: 2) { Special = { ["atk_2 t_atk_2"] = "sprint atks atke", ["t_atk_3"] = "atk" } },
        102 => new(Near: "fire", Bones: "arm3") { Flame = "attack_flame", Special = { ["t_atk_2"] = "atk" } },
        103 => new(Bones: "bone46")
        {
            Special = { ["atk_1 t_atk_3 t_atk_4"] = "atk", ["atk_3"] = "sprint atks atke", ["t_atk_2"] = "at_sprint atks atke" },
        },
        104 => new(SkillBoxes: 1) { Reach = monster => monster.mSpAtkBox1, Special = { ["atk_2 call"] = "atk" } },
        110 => new(Bones: "bone32", SkillBoxes: 1)
        {
            Special = { ["atk_2 t_atk_2 t_atk_4"] = "atks atke", ["t_atk_2"] = "atk", ["atk_3 t_atk_3"] = "shoot" },
        },
        _ => new(),
    };
}
