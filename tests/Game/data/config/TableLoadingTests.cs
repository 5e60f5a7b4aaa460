using System.Collections;
using Cinderwake.Playtest;
using orvelCommon;

namespace Cinderwake.Game.Tests;

public class TableLoadingTests
{
    [Fact]
    public void StartUpFillsEveryTableAndTheTexts() => FreshGame.Run(_ =>
    {
        Assert.Equal("", Msg.getMsgByKey("key_rolePanelBtn"));

        GameLoder.initData();

        Assert.All(typeof(GameConfigData).GetFields(), table => Assert.NotEmpty((IDictionary)table.GetValue(null)!));
        Assert.Equal(("Deploy", "absent"), (Msg.getMsgByKey("key_rolePanelBtn"), Msg.getMsgByKey("absent")));
        Assert.True(Msg.addText("added", @"{1}\n{0}"));
        Assert.False(Msg.addText("added", "again"));
        Assert.Equal("b\n1.5", Msg.getMsgByKey("added", 1.5f, "b"));
    });

    [Fact]
    public void AMissingTableIsNamed()
    {
        using var content = new TempFolder();
        FreshGame.Run(new GameSetup { ContentFolder = content }, _ =>
            Assert.Equal(Table.Monsters.File, Assert.Throws<ContentException>(GameXmlLoader.LoadAll).Where.File));
    }
}
