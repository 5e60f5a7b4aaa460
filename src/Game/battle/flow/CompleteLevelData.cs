/// <summary>The result of one battle, as the result screen and the daily tasks read it.</summary>
public sealed class CompleteLevelData
{
    public bool IsWin;
    public int LevelId;

    /// <summary>In whole seconds.</summary>
    public int CompeleTime;
    public int HpPercent;
    public int HurtCount;
    public int StarCount;
    public int KillMonsterCount;
    public int PickMoneyCount;

    /// <summary>The config id of the weapon in hand at the end.</summary>
    public int WeaponId;
    public GUN_TYPE GunType;
    public List<int> ClueList = [];
}
