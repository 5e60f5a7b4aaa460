/// <summary>What an owned weapon and an owned piece of armour have in common.</summary>
public abstract class PlayerGear
{
    /// <summary>Tells this one from the others of its kind that the player owns.</summary>
    public int mId;

    public int mLevel = 1;

    public int Level => mLevel;

    public abstract int Rank { get; }

    public abstract int getMaxUpgradeLevel();

    public bool IsMaxLevel() => mLevel >= getMaxUpgradeLevel();

    /// <summary>Whether the player can pay for the next level.</summary>
    public abstract bool IsResEnough();

    /// <summary>Pays for the next level and takes it. The caller checks the level and the price first, and saves.</summary>
    public abstract void Upgrade();

    /// <summary>The stats as one number, by which gear is compared.</summary>
    public abstract int GetScore();

    internal static int NextId<T>(Dictionary<int, T> owned) => owned.Keys.DefaultIfEmpty(-1).Max() + 1;

    /// <summary>The gear in use as it comes, and before or after it the spare gear, best first.</summary>
    internal static List<T> InDisplayOrder<T>(ICollection<T> owned, Func<int, bool> isInUse, bool usingFirst)
        where T : PlayerGear
    {
        var used = owned.Where(gear => isInUse(gear.mId));
        var spare = owned.Except(used).OrderByDescending(gear => gear.Rank).ThenByDescending(gear => gear.GetScore());
        return usingFirst ? [.. used, .. spare] : [.. spare, .. used];
    }

    internal void RequireKnownLevel() =>
        SaveFormat.Require(mLevel >= 1 && mLevel <= getMaxUpgradeLevel(), $"there is no upgrade level {mLevel}");

    protected int Capped(int level) => Math.Min(level, getMaxUpgradeLevel());
}
