/*
 * Tries out widgets and BaseUI helpers without UIManager or a loaded screen. Each test builds a
 * few nodes by hand inside FreshGame.Run, calls the helper, lets time pass where the result needs
 * it, and reads the nodes back. NewCanvas supplies the bare canvas for the tests of touches, fades
 * and messages.
 */
using orvel.UI;
using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>What the screen framework offers that no screen uses yet.</summary>
public class WidgetTests
{
    [Fact]
    public void TextsAndImagesFollowTheLanguage() => FreshGame.Run(game =>
    {
        GameLoder.initData();
        // The verbatim string holds a backslash and an "n"; the pair must come out as a real line
        // break.
        Msg.addText("hello", @"Good\nday");
        var known = new Node("known").Add(new CustomText { m_msgTextKey = "hello" });
        var unknown = new Node("unknown").Add<CustomText>();
        game.Step();
        Assert.Equal(("Good\nday", "TextKey_Idx_none"), (known.Value, unknown.Value));
        // Single also proves that the known key logs nothing.
        Assert.StartsWith("unknown->CustomText", Assert.Single(game.Logged).Message);

        // "Grenade" has the letters of "en" in it, but is no language segment.
        var image = new Node("image").Add(new CustomImage { m_defaultImgpath = Global.Grenade, m_isLocationSprite = true });
        Assert.Same(Sprite.Blank, image.Sprite);
        image.loadSprite(SystemLanguage.Chinese);
        Assert.Equal(Global.Grenade, image.Sprite?.Path);
        Assert.NotEqual(Vector2.Zero, image.Node.Size);
    });

    [Fact]
    public void AListTellsOfADragButNotOfATapOnItsButton() => FreshGame.Run(game =>
    {
        var list = new Node("list", NewCanvas()) { Size = new(400, 200) };
        var content = new Node("Content", new Node("Viewport", list) { Size = list.Size }) { Size = new(1000, 200) };
        var (scroll, heard) = (list.Add(new CustomScrollRect { Horizontal = true }), new List<string>());
        // The content is 600 wider than the list, so at progress 0 its centre lies 300 to the
        // right. That puts the cell at 0, under the tap, and gives "from 300". The drag starts at
        // 150, outside the cell, which reaches to 50.
        scroll.Progress = 0;
        var button = new Node("cell", content) { Size = new(100), Position = new(-300, 0) }.Add<CustomButton>();
        button.onPointDown.Add(() => heard.Add("down"));
        button.onPointUp.Add(() => heard.Add("up"));
        scroll.Action = () => heard.Add("drag");
        (scroll.StartAction, scroll.EndAction) = (x => heard.Add($"from {x}"), x => heard.Add(x < 200 ? "moved" : "stayed"));

        game.TapAt(Vector2.Zero);
        game.DragFrom(new(150, 0), new(-200, 0));
        Assert.Equal(["down", "up", "drag", "from 300", "moved"], heard);
    });

    [Fact]
    public void BoundsTakeInWhatSticksOut() => FreshGame.Run(_ =>
    {
        var parent = new Node("parent") { Position = new(100, 0), Scale = new(2) };
        var box = new Node("box", parent) { Size = new(20) };
        new Node("ear", box) { Size = new(10), Position = new(20, 0) }.Add<Image>();

        // In the world the box spans 80 to 120 in x and the ear 130 to 150, as its 15 to 25 is
        // doubled and shifted by 100. In the box's own units the whole is -10 to 25.
        Assert.Equal(new Rect(new(80, -20), new(150, 20)), GuiUtils.calculateWorldBounds(box));
        Assert.Equal(new Rect(new(-10, -10), new(25, 10)), GuiUtils.calculateRelativeBounds(box));
    });

    [Fact]
    public void ASubtreeFadesInToItsOwnOpacityAndOutPastWhatIsOff() => FreshGame.Run(game =>
    {
        var top = new Node("top", NewCanvas()).Add(new Image { Alpha = 0.5f });
        var hidden = new Node("hidden", top.Node) { Active = false }.Add<Image>();
        var sparks = new Node("sparks", top.Node).Add<FadeGroup>();
        BaseUI.fadeIn(1, top.Node);
        game.Step();
        Assert.InRange(top.Alpha, 0, 0.1f);
        game.Wait(1);
        Assert.Equal(0.5f, top.Alpha);

        BaseUI.fadeOut<FadeGroup>(1, top.Node);
        game.Wait(1.1f);
        // The inactive node is passed over and keeps its alpha of 1, while the node with the
        // FadeGroup is switched off altogether.
        Assert.Equal((0, 1, false), (top.Alpha, hidden.Alpha, sparks.Node.Active));
    });

    [Fact]
    public void MessagesAndEffectsShowAndClearUp() => FreshGame.Run(new GameSetup { ContentFolder = GameSetup.TestContent }, game =>
    {
        var (canvas, completions) = (NewCanvas(), 0);
        BaseUI.ShowToast(canvas, "plain", Color.White, 20);
        BaseUI.ShowTopMsg(canvas, "top", Color.White, BaseUI.ToastBackground, 20);
        BaseUI.createUIEffect("chest", canvas, Vector2.One, () => completions++, 0, 0, "ope_3", isLoop: true);
        game.Wait(1.1f);
        Assert.Equal(40, canvas.Children[0].Position.Y);
        Assert.Equal(Screen.Height / 2, canvas.Children[2].WorldRect.Max.Y, 0.01f);

        // The effect is set to loop, yet it must still clear itself away and report its completion
        // just once.
        game.WaitUntil(() => canvas.Children.Count == 0);
        Assert.Equal(1, completions);
    });

    [Fact]
    public void ANamedFunctionIsAddedOnceAndCalledAsItsOwnKind() => FreshGame.Run(_ =>
    {
        var screen = new BaseUI();
        screen.addExposeFun("count", (object[] values) => values.Length);

        // An unknown name gives the default, here 0. A name already taken throws even for a
        // different kind of delegate, and so does calling a function as a kind it is not.
        Assert.Equal((2, 0), (screen.invokExposeFun<int>("count", "a", "b"), screen.invokExposeFun<int>("absent")));
        Assert.Throws<ArgumentException>(() => screen.addExposeFun("count", () => { }));
        Assert.Throws<InvalidCastException>(() => screen.invokExposeFun("count"));
    });

    static Node NewCanvas() => new Node("Canvas").Add<Canvas>().Node;
}
