/// <summary>The weapons that the player owns, and the loadout (the "bag") that goes into battle. Nothing here saves.</summary>
public sealed partial class WeaponManager : Singleton<WeaponManager>
{
    public const int HandgunSlot = 0, SlotCount = 3;
    const int CollectorWeaponCount = 10;

    /// <summary>Instance ids by slot.</summary>
    readonly Dictionary<int, int> m_InBagWeapon = [];

    readonly Dictionary<int, PlayerWeapon> m_WeaponDic = [];
    int m_CurUsedWeapon = -1;

    /// <summary>Gives the player a new weapon of the table's row <paramref name="wpidx"/>.</summary>
    public PlayerWeapon Add(int wpidx)
    {
        var weapon = new PlayerWeapon(PlayerGear.NextId(m_WeaponDic), wpidx);
        m_WeaponDic.Add(weapon.mId, weapon);
        if (m_WeaponDic.Count == CollectorWeaponCount)
            Global.onConversionEvent("f_10guns");
        return weapon;
    }

    /// <summary>Takes a weapon away, unless it is the only one in the loadout.</summary>
    public void Remove(int id)
    {
        if (IsInBag(id))
        {
            if (m_InBagWeapon.Count == 1)
                return;
            m_InBagWeapon.Remove(m_InBagWeapon.First(slot => slot.Value == id).Key);
        }
        m_WeaponDic.Remove(id);
    }

    public void Clear()
    {
        m_InBagWeapon.Clear();
        m_WeaponDic.Clear();
    }

    public PlayerWeapon? GetWeaponById(int id) => m_WeaponDic.GetValueOrDefault(id);

    public List<int> GetPlayerWeaponIds() => [.. m_WeaponDic.Keys];

    public bool IsInBag(int id) => m_InBagWeapon.ContainsValue(id);

    public PlayerWeapon? GetWeaponBySlotIdx(int slotIdx) =>
        m_InBagWeapon.TryGetValue(slotIdx, out var id) ? GetWeaponById(id) : null;

    public List<int> GetInBagWeaponIds() => [.. m_InBagWeapon.Values];

    /// <summary>Puts an owned weapon into a slot. After any change of the loadout the handgun is in hand.</summary>
    public void AddWeaponToBag(int id, int idx)
    {
        m_InBagWeapon[idx] = id;
        m_CurUsedWeapon = m_InBagWeapon.GetValueOrDefault(HandgunSlot, id);
    }

    /// <summary>Empties a slot if its weapon is of the table's row <paramref name="id"/>.</summary>
    public void RemoveWeaponFromBag(int id, int idx)
    {
        if (GetWeaponBySlotIdx(idx)?.mWeaponId == id)
            m_InBagWeapon.Remove(idx);
    }

    public void SetCurWeapon(int id) => m_CurUsedWeapon = id;

    /// <summary>The weapon in hand; if that has left the loadout, the first one in it.</summary>
    public PlayerWeapon GetCurWeapon()
    {
        if (!IsInBag(m_CurUsedWeapon))
            m_CurUsedWeapon = m_InBagWeapon.Values.FirstOrDefault();
        return m_WeaponDic[m_CurUsedWeapon];
    }

    /// <summary>Refills every reserve.</summary>
    public void InitWeapons()
    {
        foreach (var weapon in m_WeaponDic.Values)
            weapon.InitData();
    }

    public float GetMaxAtkWeapon() => m_WeaponDic.Values.Select(weapon => weapon.getAtk()).Append(0).Max();

    /// <summary>Whether a spare weapon beats the one in a slot. Handguns compete only among themselves.</summary>
    public bool IsHaveBetterWeapon(GUN_TYPE gtype, int index)
    {
        var scoreToBeat = GetWeaponBySlotIdx(index)?.GetScore() ?? -1;
        return m_WeaponDic.Values.Any(weapon => !IsInBag(weapon.mId)
            && IsHandgun(weapon.getWpData().mGunType) == IsHandgun(gtype) && weapon.GetScore() > scoreToBeat);

        static bool IsHandgun(GUN_TYPE type) => type == GUN_TYPE.GUN_TYPE_HANDGUN;
    }

    public bool IsGetWeaponType(GUN_TYPE gtype, bool used) =>
        m_WeaponDic.Values.Any(weapon => weapon.mIsUsed == used && weapon.getWpData().mGunType == gtype);

    public List<PlayerWeapon> GetSortedWeaponList(bool usingFirst) =>
        PlayerGear.InDisplayOrder(m_WeaponDic.Values, IsInBag, usingFirst);
}
