public sealed partial class WeaponManager
{
    /// <summary>
    /// The fields carry no names, so LoadData has to read them in this same order and with the same
    /// types.
    /// </summary>
    public override void SaveData(BinaryWriter bw)
    {
        bw.Write(m_CurUsedWeapon);
        bw.WriteAll(m_WeaponDic.Values, weapon => weapon.saveData(bw));
        bw.WriteAll(m_InBagWeapon, slot =>
        {
            bw.Write(slot.Key);
            bw.Write(slot.Value);
        });
    }

    public override void LoadData(BinaryReader br)
    {
        m_CurUsedWeapon = br.ReadInt32();
        br.ReadAll(m_WeaponDic, () =>
        {
            var weapon = new PlayerWeapon();
            weapon.loadData(br);
            return (weapon.mId, weapon);
        });
        br.ReadAll(m_InBagWeapon, () => (br.ReadInt32(), br.ReadInt32()));
    }

    /// <summary>
    /// LoadData checks only the shape of the data; this checks it against the tables and throws
    /// InvalidDataException. The weapon in hand needs no check, as GetCurWeapon falls back to the
    /// loadout.
    /// </summary>
    internal void RequirePlayable()
    {
        foreach (var weapon in m_WeaponDic.Values)
        {
            var row = weapon.mWeaponId;
            // Comes before the level check because LevelRows throws for an unknown row.
            var isKnown = GameConfigData.weaponData.ContainsKey(row) && GameConfigData.weaponLvData.ContainsKey(row);
            SaveFormat.Require(isKnown, $"there is no weapon {row}");
            weapon.RequireKnownLevel();
        }

        // With this entry present and each id owned, GetCurWeapon has a weapon to return.
        SaveFormat.Require(m_InBagWeapon.ContainsKey(HandgunSlot), "the loadout has no handgun");
        foreach (var (slot, id) in m_InBagWeapon)
        {
            SaveFormat.Require(slot is >= 0 and < SlotCount, $"the loadout has no slot {slot}");
            SaveFormat.Require(m_WeaponDic.ContainsKey(id), $"the weapon in slot {slot} is not owned");
        }
    }
}
