/// <summary>The armour that the player owns, and the piece worn in each slot. Nothing here saves.</summary>
public sealed partial class EquipManager : Singleton<EquipManager>
{
    const int NothingWorn = -1;

    readonly Dictionary<int, PlayerEquip> mEquipDic = [];

    /// <summary>Instance ids by slot.</summary>
    readonly Dictionary<EQUIP_TYPE, int> mCurPutOn = [];

    /// <summary>Gives the player a new piece of the table's row <paramref name="epidx"/>.</summary>
    public PlayerEquip Add(int epidx)
    {
        var piece = new PlayerEquip(PlayerGear.NextId(mEquipDic), epidx);
        mEquipDic.Add(piece.mId, piece);
        return piece;
    }

    public void Remove(int id)
    {
        if (mEquipDic.Remove(id, out var piece) && IsUseEquip(piece.Slot, id))
            mCurPutOn.Remove(piece.Slot);
    }

    public void ClearEquip()
    {
        mEquipDic.Clear();
        mCurPutOn.Clear();
    }

    public PlayerEquip? GetEquipById(int id) => mEquipDic.GetValueOrDefault(id);

    public List<int> GetPlayeEquipIds() => [.. mEquipDic.Keys];

    public void PutOnEquip(int id) => mCurPutOn[mEquipDic[id].Slot] = id;

    /// <summary>Whether the piece is worn.</summary>
    public bool IsInBag(int id) => mCurPutOn.ContainsValue(id);

    public bool IsUseEquip(EQUIP_TYPE type, int id) => mCurPutOn.TryGetValue(type, out var worn) && worn == id;

    public bool IsUseEquipByType(EQUIP_TYPE type) => mCurPutOn.ContainsKey(type);

    public int getPutOnEquipByType(EQUIP_TYPE type) => mCurPutOn.GetValueOrDefault(type, NothingWorn);

    public PlayerEquip? GetPutOnEquipByTYPE(EQUIP_TYPE type) => mCurPutOn.TryGetValue(type, out var id) ? mEquipDic[id] : null;

    public List<int> GetUseEquipIds() => [.. mCurPutOn.Values];

    /// <summary>The sum of a stat over all that is worn.</summary>
    public float GetEquipAttr(Equip_attribute type)
    {
        var sum = 0f;
        foreach (var id in mCurPutOn.Values)
        {
            sum += type switch
            {
                Equip_attribute.equip_attr_def => mEquipDic[id].getDefense(),
                Equip_attribute.equip_attr_hp => mEquipDic[id].getHp(),
                Equip_attribute.equip_attr_move => mEquipDic[id].getMove(),
                _ => 0,
            };
        }
        return sum;
    }

    /// <summary>Whether a worn piece shows this attachment on the soldier.</summary>
    public bool HasEquipTexture(string path) =>
        mCurPutOn.Values.Any(id => mEquipDic[id].getEquipData().animatorName.Contains(path));

    public bool IsGetEquip(int eqpid) => mEquipDic.Values.Any(piece => piece.mEquipId == eqpid);

    public bool IsGetEquipByType(EQUIP_TYPE equipType) => mEquipDic.Values.Any(piece => piece.Slot == equipType);

    public bool IsHaveBetterEquip(EQUIP_TYPE type)
    {
        var scoreToBeat = GetPutOnEquipByTYPE(type)?.GetScore() ?? -1;
        return mEquipDic.Values.Any(piece => piece.Slot == type && piece.GetScore() > scoreToBeat);
    }

    public List<PlayerEquip> GetSortedEquipList(bool usingFirst) =>
        PlayerGear.InDisplayOrder(mEquipDic.Values, IsInBag, usingFirst);
}
