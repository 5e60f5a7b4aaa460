public static partial class PlayerData
{
    /// <summary>Reads a save over the profile and closes the reader. The file may end before any group of its tail.</summary>
    public static void loadOldPlayerData(BinaryReader reader)
    {
        // Closes the reader even when a group throws; the exception then goes on to the caller,
        // which for TryRead means putting the old profile back.
        using (reader)
        {
            ReadHead(reader);
            // The order matters, because each group starts at the byte where the one before it
            // stopped. The end of the file is looked for only between groups: a save that stops
            // after AutoBuyBullet loads and leaves the later fields as they were, while one that
            // stops inside a group throws.
            foreach (var readGroup in TailGroups(reader))
            {
                if (reader.BytesLeft() > 0)
                    readGroup();
            }
        }
    }

    static void ReadHead(BinaryReader reader)
    {
        mCurUsedRoleId = reader.ReadInt32();
        // Energy, coins and money go into the fields, not the properties, so loading broadcasts
        // nothing and loaded money does not count as received.
        m_CurPower = reader.ReadInt32();
        mCoins = reader.ReadInt32();
        mMoney = reader.ReadInt32();
        reader.ReadAll(mListRole, () =>
        {
            var role = new PlayerRole();
            role.loadData(reader);
            return role;
        });
        CurTeachPhase = (TeachPhase)reader.ReadByte();
        mCurUseProp = (ItemId)reader.ReadByte();
        WeaponPuzzle = reader.ReadInt32();
        EquipPuzzle = reader.ReadInt32();
        reader.ReadAll(propDic, () => ((ItemId)reader.ReadByte(), reader.ReadInt32()));
        WeaponManager.Instance.LoadData(reader);
        EquipManager.Instance.LoadData(reader);
        LevelManager.Instance.LoadData(reader);
        ReceivedDays = reader.ReadInt32();
        isResolved = reader.ReadBoolean();
        // The field again, since the setter of OpenBoxCount would save a profile that is only half
        // read.
        openBoxCount = reader.ReadInt32();
        IsVip = reader.ReadBoolean();
        VipReceivedCount = reader.ReadInt32();
    }

    /// <summary>
    /// Nothing is read while the array is built; each lambda reads when it is called. Tuple
    /// elements are evaluated from left to right, so their order is the order in the file.
    /// </summary>
    static Action[] TailGroups(BinaryReader reader) =>
    [
        () => IsSVip = reader.ReadBoolean(),
        () => SVipReceivedCount = reader.ReadInt32(),
        () => AutoBuyBullet = reader.ReadBoolean(),
        () => LastDailyRewardTime = reader.ReadTime(),
        () => LastVipReceivedTime = reader.ReadTime(),
        () => LastSVipReceivedTime = reader.ReadTime(),
        () => LastRecoverTime = reader.ReadTime(),
        () =>
        {
            (HomeAdsCount, LastHomeAdsTime) = (reader.ReadInt32(), reader.ReadTime());
            (RebirthAdsCount, LastRebirthAdsTime) = (reader.ReadInt32(), reader.ReadTime());
            (LuckyBoxAdsCount, LuckyBoxAdsTime) = (reader.ReadInt32(), reader.ReadTime());
            (PowerAdsCount, PowerAdsTime) = (reader.ReadInt32(), reader.ReadTime());
        },
        () => result = reader.ReadInt64(),
        () => (m_PayCount, m_BoughtShopItem) = (reader.ReadInt32(), reader.ReadInt64()),
        () => DailyTaskManager.Instance.LoadData(reader),
        () => (closeCommentLevelCount, closeCommentToday) = (reader.ReadInt32(), reader.ReadBoolean()),
        () => reader.ReadAll(PlayerClueList, reader.ReadInt32),
        () => (safeBoxOpenTime, lastGoldCount) = (reader.ReadTime(), reader.ReadInt32()),
        () => StarGiftPass = [reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()],
    ];

    /// <summary>Takes the profile from a save, or says what is wrong with the save and leaves the profile as it was.</summary>
    static string? TryRead(byte[] save)
    {
        // A copy of the profile in the save format, taken before anything is overwritten, for the
        // catch block to read back.
        var before = new MemoryStream();
        WriteProfile(new BinaryWriter(before));
        try
        {
            // Stays in force when the save ends before the safe box group, so that the three days
            // of the offer then count from this load.
            safeBoxOpenTime = Clock.Now;
            Read(save);
            // Runs after the read because it examines the live profile, and inside the try so that
            // a failed check also restores the copy.
            RequirePlayable();
            return null;
        }
        catch (Exception damage) when (damage is InvalidDataException or IOException or FormatException)
        {
            Read(before.ToArray());
            // EndOfStreamException is an IOException, so the filter lets it in; it gets a wording
            // of its own here.
            return damage is EndOfStreamException ? "it ends too early" : damage.Message;
        }

        static void Read(byte[] bytes) => loadOldPlayerData(new BinaryReader(new MemoryStream(bytes)));
    }

    // Only what the game would later fail on. A clue or prop that the tables lack is never looked up, and costs nobody a profile.
    static void RequirePlayable()
    {
        SaveFormat.Require(GameConfigData.roleData.ContainsKey(mCurUsedRoleId), $"there is no role {mCurUsedRoleId}");
        SaveFormat.Require(GameConfigData.itemData.ContainsKey((int)mCurUseProp), $"there is no grenade {mCurUseProp}");
        WeaponManager.Instance.RequirePlayable();
        EquipManager.Instance.RequirePlayable();
        LevelManager.Instance.RequirePlayable();
    }
}
