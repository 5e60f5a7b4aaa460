/*
 * Carries out this boss's fire, bombs and blows from the cues that BossAttacks passes on. "atk_1"
 * and "t_atk_1" light the flame node at "fire", "t_atk_2" throws a MonsterBomb at "atk", and any
 * other "atk" cue strikes through the normal box. The flame is shared state: BreatheFire lights
 * it, and a delayed call or death puts it out.
 */
using static AudioNameId;

/// <summary>Breathes fire, and in its second form throws bombs.</summary>
sealed class KilnAttacks(MonsterAi monster) : BossAttacks(monster)
{
    const float FlameSeconds = 2;
    const string FlameNode = "attack_flame", Arm = "arm3";

    public override AttackNeeds Needs => new(Near: "fire", Bones: Arm) { Flame = FlameNode, Special = { ["t_atk_2"] = "atk" } };

    public override Dictionary<string, AudioNameId> Sounds { get; } = new()
    {
        ["atk_1"] = Boss_03_atk_1,
        ["t_atk_1"] = Boss_03_t_atk_1,
        ["transform"] = Boss_03_transform,
        ["die"] = Boss_03_die,
    };

    protected override bool HasOwnVoice => true;

    /// <summary>
    /// Searched for once and then kept; First throws if the monster has no node of this name.
    /// </summary>
    Node Flame => field ??= Monster.Node.Subtree().First(node => node.Name == FlameNode);

    /// <summary>
    /// Death may come before the delayed call, which would leave the flame burning until then.
    /// Putting it out twice does no harm.
    /// </summary>
    public override void OnDeath() => PutOutFlame();

    protected override void Act(string animation, string cue)
    {
        if (animation.Contains("atk_1") && cue.Contains("fire"))
            BreatheFire();
        else if (animation == "t_atk_2" && cue.Contains("atk"))
            MonsterBomb.Throw(Monster.m_Animation.BonePosition(Arm), Monster.Node.Forward, Monster.GetAttackValue());
        else if (cue.Contains("atk"))
            HitPlayerIn(Monster.m_NormalBox);
    }

    void BreatheFire()
    {
        Flame.Active = true;
        Flame.FindBelow<Particles>()!.Play();
        Monster.CallBackDelay(FlameSeconds, PutOutFlame);
        // The box is checked once, at the cue, and not again during the flame's 2 seconds.
        HitPlayerIn(Monster.m_NormalBox);
    }

    void PutOutFlame() => Flame.Active = false;
}
