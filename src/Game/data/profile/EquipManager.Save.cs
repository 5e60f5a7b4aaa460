public sealed partial class EquipManager
{
    /// <summary>
    /// LoadData reads in this same order, the owned pieces and then the slots, so a change to one
    /// method needs the same change in the other.
    /// </summary>
    public override void SaveData(BinaryWriter bw)
    {
        bw.WriteAll(mEquipDic.Values, piece => piece.saveData(bw));
        bw.WriteAll(mCurPutOn, slot =>
        {
            bw.Write((byte)slot.Key);
            bw.Write(slot.Value);
        });
    }

    public override void LoadData(BinaryReader br)
    {
        br.ReadAll(mEquipDic, () =>
        {
            var piece = new PlayerEquip();
            piece.loadData(br);
            return (piece.mId, piece);
        });
        br.ReadAll(mCurPutOn, () => ((EQUIP_TYPE)br.ReadByte(), br.ReadInt32()));
    }

    /// <summary>
    /// Needs the armour tables and the saved data loaded first, since LoadData itself does not
    /// compare the pieces with the tables.
    /// </summary>
    internal void RequirePlayable()
    {
        foreach (var piece in mEquipDic.Values)
        {
            var row = piece.mEquipId;
            var isKnown = GameConfigData.equipData.ContainsKey(row) && GameConfigData.equipLvData.ContainsKey(row);
            SaveFormat.Require(isKnown, $"there is no armour {row}");
            piece.RequireKnownLevel();
        }

        // An id that is not owned gives null, which equals no slot, so one comparison covers both
        // a missing piece and a piece of the wrong type.
        foreach (var (slot, id) in mCurPutOn)
            SaveFormat.Require(GetEquipById(id)?.Slot == slot, $"the armour in slot {(int)slot} is not owned or does not fit");
    }
}
