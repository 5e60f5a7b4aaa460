/*
 * Maps an animation state to one animation name from the monster's configured lists. Ordinary
 * monsters get a random entry through getStringName, while a boss gets the last entry that fits
 * its present form, recognised by "t_" in the name. For an ordinary monster's attack the random
 * index is also kept in atkPercentIdx, which GetAttack reads, so the name has to be chosen before
 * the damage is worked out.
 */
using static MONSTER_ANIMA_STATE;

public sealed partial class MonsterDataLogic
{
    /// <summary>Marks the animations of a boss's second form.</summary>
    const string Transformed = "t_";

    /// <summary>Any one of the names, or the empty one. For an attack it also selects the attack's strength.</summary>
    public string getStringName(List<string> list, bool isAtk = false)
    {
        // An empty list returns before atkPercentIdx is touched, so the strength selected last
        // stays in force.
        if (list.Count == 0)
            return "";

        var index = Rng.Range(0, list.Count);
        if (isAtk)
            atkPercentIdx = index;
        return list[index];
    }

    public string getAnimationName(MONSTER_ANIMA_STATE type, bool atkLong = false)
    {
        var looks = m_MonsterAnimaConfig;
        var names = type switch
        {
            MONSTER_ANIMA_STATE_ATTACK => atkLong ? looks.longDisAtkName : looks.atkName,
            MONSTER_ANIMA_STATE_MOVE => looks.monsterAnimaNameRun,
            MONSTER_ANIMA_STATE_STANDBY => looks.monsterAnimaNameIdle,
            MONSTER_ANIMA_STATE_HURT => looks.monsterAnimaNamehurt,
            MONSTER_ANIMA_STATE_DEATH => looks.monsterAnimaNameDeath,
            _ => [],
        };
        return isBoss ? NameInPresentForm(names) : getStringName(names, isAtk: type == MONSTER_ANIMA_STATE_ATTACK);
    }

    static bool IsTransformed(string name) => name.Contains(Transformed);

    string NameInPresentForm(List<string> names)
    {
        // With "atk_1" and "t_atk_1" in the list, this finds "atk_1"; the transformed boss gets
        // "t_atk_1" below.
        var plain = names.FindLast(static name => !IsTransformed(name)) ?? "";
        if (!mIsTransform)
            return plain;

        // A transformed boss whose state has no names at all borrows its first "t_" attack; a list
        // with only plain names falls back to the plain one.
        return names.Count == 0
            ? m_MonsterAnimaConfig.atkName.Find(IsTransformed) ?? ""
            : names.FindLast(IsTransformed) ?? plain;
    }
}
