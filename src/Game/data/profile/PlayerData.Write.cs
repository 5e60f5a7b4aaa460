// The layout of the save file, which PlayerData.Read.cs mirrors. It has no version: new fields go at the end, as a new group.
public static partial class PlayerData
{
    /// <summary>
    /// Serves both the save file and the copy that TryRead falls back on, so a field left out here
    /// is neither saved nor restored after a failed load.
    /// </summary>
    static void WriteProfile(BinaryWriter writer)
    {
        WriteHead(writer);
        WriteTail(writer);
    }

    /// <summary>
    /// Values carry no names, so ReadHead must take the same types in the same order; one inserted
    /// here would shift all that follow.
    /// </summary>
    static void WriteHead(BinaryWriter writer)
    {
        writer.Write(mCurUsedRoleId);
        writer.Write(m_CurPower);
        writer.Write(mCoins);
        writer.Write(mMoney);
        writer.WriteAll(mListRole, role => role.saveData(writer));
        // One byte holds 0 to 255, which bounds the numbers of the phases and, below, of the
        // items.
        writer.Write((byte)CurTeachPhase);
        writer.Write((byte)mCurUseProp);
        writer.Write(WeaponPuzzle);
        writer.Write(EquipPuzzle);
        writer.WriteAll(propDic, prop =>
        {
            writer.Write((byte)prop.Key);
            writer.Write(prop.Value);
        });
        WeaponManager.Instance.SaveData(writer);
        EquipManager.Instance.SaveData(writer);
        LevelManager.Instance.SaveData(writer);
        writer.Write(ReceivedDays);
        writer.Write(isResolved);
        writer.Write(openBoxCount);
        writer.Write(IsVip);
        writer.Write(VipReceivedCount);
    }

    static void WriteTail(BinaryWriter writer)
    {
        writer.Write(IsSVip);
        writer.Write(SVipReceivedCount);
        writer.Write(AutoBuyBullet);
        writer.WriteTime(LastDailyRewardTime);
        writer.WriteTime(LastVipReceivedTime);
        writer.WriteTime(LastSVipReceivedTime);
        writer.WriteTime(LastRecoverTime);
        // The four calls make up a single group when read back, so a file has to hold all of them
        // or none.
        WriteVideo(HomeAdsCount, LastHomeAdsTime);
        WriteVideo(RebirthAdsCount, LastRebirthAdsTime);
        WriteVideo(LuckyBoxAdsCount, LuckyBoxAdsTime);
        WriteVideo(PowerAdsCount, PowerAdsTime);
        writer.Write(result);
        // Read together with the next value as one group of 12 bytes, 4 for the sum and 8 for the
        // bits.
        writer.Write(m_PayCount);
        writer.Write(m_BoughtShopItem);
        DailyTaskManager.Instance.SaveData(writer);
        writer.Write(closeCommentLevelCount);
        writer.Write(closeCommentToday);
        writer.WriteAll(PlayerClueList, writer.Write);
        writer.WriteTime(safeBoxOpenTime);
        writer.Write(lastGoldCount);
        // No length is written and the reader takes exactly four ints, so the array has to keep
        // four elements.
        foreach (var word in StarGiftPass)
            writer.Write(word);

        void WriteVideo(int viewsLeft, DateTime time)
        {
            writer.Write(viewsLeft);
            writer.WriteTime(time);
        }
    }
}
