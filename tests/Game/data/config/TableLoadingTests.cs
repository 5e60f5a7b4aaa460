/*
 * Loads the game's content through its own start-up code and checks what ends up in the static
 * stores: the tables in GameConfigData and the texts in Msg. Each test runs in a fresh game,
 * because these stores are shared and one test looks at the texts before anything is loaded.
 * Loading has to come before any table is read. The last test swaps the content folder to see how
 * a missing table is reported.
 */
using System.Collections;
using System.Globalization;
using Cinderwake.Playtest;
using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>
/// The expected values repeat rows of the game's content, so a change to one of those rows needs
/// the same change here.
/// </summary>
public class TableLoadingTests
{
    [Fact]
    public void StartUpFillsEveryTableAndTheTexts() => FreshGame.Run(_ =>
    {
        // Before loading, a key gives an empty text; after it, an unknown key gives back the key
        // itself, as "absent" does below.
        Assert.Equal(("", false), (Msg.getMsgByKey("key_rolePanelBtn"), Msg.hasKey("key_rolePanelBtn")));

        GameLoder.initData();

        // Reflection takes in each public field, so a table added to GameConfigData is checked
        // without a change here. The field must be static, since it is read with no instance, and
        // hold an IDictionary.
        Assert.All(typeof(GameConfigData).GetFields(), table => Assert.NotEmpty((IDictionary)table.GetValue(null)!));
        Assert.Equal(("Deploy", "absent"), (Msg.getMsgByKey("key_rolePanelBtn"), Msg.getMsgByKey("absent")));
        Assert.Equal((true, false), (Msg.hasKey("key_rolePanelBtn"), Msg.hasKey("absent")));
        // In this verbatim string \n is a backslash and an n, which must come out as a real line
        // break. {1} takes "b" and {0} takes 1.5. The refused second addText must leave the first
        // text in place.
        Assert.True(Msg.addText("added", @"{1}\n{0}"));
        Assert.False(Msg.addText("added", "again"));
        Assert.Equal("b\n1.5", Msg.getMsgByKey("added", 1.5f, "b"));
    });

    [Fact]
    public void TheTextsAreEnglishOnASystemInAnotherLanguage() => FreshGame.Run(_ =>
    {
        var before = CultureInfo.CurrentUICulture;
        try
        {
            // Set before loading, so that a language chosen from the system's culture would show
            // in the result.
            CultureInfo.CurrentUICulture = new CultureInfo("zh-CN");
            GameLoder.initData();
            Assert.Equal(("en", "Deploy"), (Language.getLanguageCode(), Msg.getMsgByKey("key_rolePanelBtn")));
        }
        finally
        {
            // Put back even when an assertion fails, or code that runs later on this thread would
            // see the Chinese culture.
            CultureInfo.CurrentUICulture = before;
        }
    });

    /// <summary>A row of each table, as its file gives it.</summary>
    [Fact]
    public void EachTableKeepsWhatItsRowsSay() => FreshGame.Run(_ =>
    {
        GameLoder.initData();

        var cash = GameConfigData.itemData[1];
        Assert.Equal(("Cash", "UITexture/icons/cash", "Prefabs/item/drop_cash"), (cash.name, cash.icon, cash.mapPrefab));
        // dropData id 1: itemIds="0,1,12,9" itemNums="0,100,1,1" weights="58,28,6,8"
        var drop = GameConfigData.dropPropData[1];
        // The row has one group, so each list holds a single inner list. The ids become ItemId
        // values in file order: 0 is None, 1 Money, 12 BulletCrate and 9 Weapon.
        Assert.Equal([ItemId.None, ItemId.Money, ItemId.BulletCrate, ItemId.Weapon], Assert.Single(drop.itemIds));
        Assert.Equal([0, 100, 1, 1], Assert.Single(drop.itemNums));
        Assert.Equal([58f, 28, 6, 8], Assert.Single(drop.itemWeights));
        // equipBoxData id 0: itemIds="1,3,4,6,7,8" count="5000,10,10,2,2,2"
        var box = GameConfigData.openBoxData[0];
        Assert.Equal([1, 3, 4, 6, 7, 8], box.equipIds);
        Assert.Equal([5000, 10, 10, 2, 2, 2], box.nums);

        // The Starter Chest is on sale, and the Cash Vault is the best seller of its page.
        (int Id, string Name, int Price, bool OnSale, bool HotSale)[] offers =
            [(4, "Starter Chest", 99, true, false), (105, "Cash Vault", 6000, false, true), (1, "VIP Card", 499, false, false)];
        // Looks up each offer by its id and builds the same tuple from the row, so the comparison
        // covers order and all five values.
        Assert.Equal(offers, offers.Select(offer => GameConfigData.shopData[offer.Id])
            .Select(row => (row.ID, row.name, row.price, row.onSale, row.hotSale)));

        var firstDay = GameConfigData.dailyData[0][0];
        Assert.Equal(("10000 Cash", 10000), (firstDay.name, Assert.Single(firstDay.rewardNums)));
        var safeBox = GameConfigData.safeBoxData[1];
        Assert.Equal((1, ItemId.Coins, 150), (safeBox.levelId, safeBox.itemId, safeBox.count));
        var gift = GameConfigData.starGiftData[0];
        Assert.Equal(("UITexture/shop/gift_cash", 2, 10000), (gift.Icon, gift.coditionStarCount, gift.rewardCount));
        Assert.Equal("UITexture/icons/buff-slow", GameConfigData.BuffConfigData[BuffType.Decelerate].Icon);

        Assert.Equal("Press R to reload between fights, not in the middle of one.", GameConfigData.tipsData[1].des);
        Assert.Equal((2, "Kill {0} monsters"), (GameConfigData.targetData[2].id, GameConfigData.targetData[2].des));
        var clue = GameConfigData.clueDataDic[1];
        Assert.Equal(("Evacuation Notice", "Look for it in mission 1, Ash Street."), (clue.Name, clue.ToastDes));
        Assert.Equal("Watch {0} videos", GameConfigData.dailyTaskDesData[1].des);

        // The first mission comes after none; the fourth after the third. In the first scene Hale speaks from the right.
        Assert.Equal([-1, 0, 2], new[] { 0, 1, 3 }.Select(id => GameConfigData.levelData[id].mPreLevel));
        Assert.Equal([("Captain Hale", false), ("Vesper", true)],
            GameConfigData.dialogData[100].Take(2).Select(line => (line.name, line.isLeft)));
    });

    [Fact]
    public void AMissingTableIsNamed()
    {
        // Nothing is put in this folder, so no table can be found. Expecting the Monsters file
        // therefore also fixes which table LoadAll fails on first.
        using var content = new TempFolder();
        FreshGame.Run(new GameSetup { ContentFolder = content }, _ =>
            Assert.Equal(Table.Monsters.File, Assert.Throws<ContentException>(GameXmlLoader.LoadAll).Where.File));
    }
}
