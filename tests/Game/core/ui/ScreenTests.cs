/*
 * Tests how UIManager opens, stacks and closes screens, and what the guide's spotlight lets the
 * player touch. Open starts a manager whose loader calls Build for three test ids, and every
 * screen built that way is a Probe, which writes its life-cycle events into Story. A test then
 * loads or closes screens, lets game time pass with Step or Wait, and compares stories, positions
 * and reachable buttons. A new dialog runs initView only in a step, so what holds before the first
 * Step differs from what holds after it.
 */
using orvel.UI;

namespace Cinderwake.Game.Tests;

public class ScreenTests
{
    /// <summary>
    /// The loader in Open accepts the range from Plain to Sliding, so these ids must stay
    /// consecutive and a new kind must lie within the ends.
    /// </summary>
    const int Plain = 100;
    const int Growing = 101;
    const int Sliding = 102;

    /// <summary>
    /// Enum.GetValues gives the ids in ascending order and the comparison is by sequence, so a
    /// missing, extra or misplaced registry row fails.
    /// </summary>
    [Fact]
    public void TheRegistryNamesEveryScreensOwnTemplate() => FreshGame.Run(_ =>
    {
        Dictionary<int, ViewData> views = [];
        orvel.Common.GameXmlLoader.ParserViewData(views);

        Assert.Equal(
            Enum.GetValues<View_Id>().Select(id => ((int)id, (string?)$"Prefabs/uiPrefab/{id}")),
            views.Select(view => (view.Key, view.Value.TemplatePath)));
    });

    [Fact]
    public void ADialogTakesTheFocusAndGivesItBackWhenItHasLeft() => FreshGame.Run(game =>
    {
        var view = Open(game);
        // "id" is set twice and 10 is read back, not 7: the first value stays, and an enum reads
        // back as its number.
        var dialog = (Probe)UIManager.LoadDialg(Growing, new uiParam().setValue("id", View_Id.UI_shop).setValue("id", 7))!;
        // The focus moves at once, but the dialog has only its "+" so far: initView runs in the
        // next step.
        Assert.Equal(("+ built -", "+"), (view.Story, dialog.Story));
        game.Step();
        Assert.Equal((10, 1, default), (dialog.ParamSession!.GetIntValue("id", -1), dialog.getSortOrder(), dialog.Body.Scale));
        game.Wait(0.6f);
        Assert.Equal(Vector2.One, dialog.Body.Scale);

        UIManager.DestoryView(dialog);
        UIManager.DestoryView(dialog);
        // The dialog is still on its way out, and this tap must not reach the view's button
        // beneath it, or "click" would enter the story.
        Tap(game, default);
        Assert.Equal((false, 1), (view.IsFocusView, UIManager.m_maxCanvasSortLayer));
        game.Wait(0.5f);

        Assert.Equal(("+ built - +", "+ built - gone"), (view.Story, dialog.Story));
    });

    [Theory]
    [InlineData(screenTweenType.screenTweenType_upTodown, 0, 480)]
    [InlineData(screenTweenType.screenTweenType_lTor, -640, 0)]
    [InlineData(screenTweenType.screenTweenType_rTol, 640, 0)]
    [InlineData(screenTweenType.fastUpToDown, 0, 50)]
    public void AScreenLeavesTheWayThatItCame(screenTweenType style, float x, float y) => FreshGame.Run(game =>
    {
        Open(game);
        var dialog = (Probe)UIManager.LoadDialg(Growing, null)!;
        // The tween starts in the step, so the style can still be replaced here. Growing is the
        // kind that Build gives an exit tween: with rTol the body starts at x 640, rests at 0 and
        // leaves to 640.
        dialog.m_tweenType = style;
        game.Step();
        Assert.Equal(new Vector2(x, y), dialog.Body.Position);
        game.Wait(0.6f);
        Assert.Equal(Vector2.Zero, dialog.Body.Position);

        UIManager.DestoryView(dialog);
        game.WaitUntil(() => dialog.IsGone, seconds: 0.6f);
        Assert.Equal(new Vector2(x, y), dialog.Body.Position);
    });

    [Fact]
    public void ScreensLeaveFromAnywhereInTheStack() => FreshGame.Run(game =>
    {
        var view = Open(game);
        var lower = UIManager.LoadDialg(Growing, null)!;
        var middle = UIManager.LoadDialg(Plain, null)!;
        var top = UIManager.LoadDialg(Growing, null)!;
        game.Step();

        // Plain has no exit tween, so middle is out of the list at once; Screens runs from the top
        // down.
        UIManager.DestoryView(middle);
        Assert.Equal([top, lower, view], UIManager.Screens);
        Assert.Same(top, UIManager.getCurActiveDialog());

        Assert.Null(UIManager.LoadDialg(999, null));
        UIManager.DestoryAllByType(Growing);
        Assert.True(view.IsFocusView);

        // The loader returns null for 999, so no new view comes, yet the old screens are still
        // cleared by the next step.
        Assert.Null(UIManager.loadView(999, null));
        game.Step();
        Assert.Empty(UIManager.Screens);
        Assert.All([view, lower, middle, top], screen => Assert.True(screen.IsGone));
    });

    [Fact]
    public void ASlidingDialogShieldsTheViewAndClosesOnlyOnce() => FreshGame.Run(game =>
    {
        var view = Open(game);
        var dialog = (Probe)UIManager.LoadDialg(Sliding, null)!;
        game.Step();
        Tap(game, default);
        game.Wait(0.6f);
        Assert.Equal((default, 0.75f), (dialog.Body.Position, dialog.Body.Parent!.Get<Image>().Alpha));

        var closed = 0;
        dialog.Close(() => closed++);
        dialog.Close(() => closed++);
        // This tap falls during the slide out and must reach neither button; of the two Close
        // callbacks only one runs.
        Tap(game, default);
        game.Wait(0.6f);

        Assert.Equal((1, "+ built - +", "+ built - gone"), (closed, view.Story, dialog.Story));
    });

    [Fact]
    public void ACrossFadeHappensOnceHoweverOftenItIsAskedFor() => FreshGame.Run(game =>
    {
        var view = Open(game);
        var opened = 0;
        // Added after Open, so the first view is not counted: a total of one means that the
        // repeated request opened nothing more.
        UIManager.addViewStartCallback(_ => opened++);

        UIManager.loadViewWithFade(Growing, Plain, view, 0.3f, null);
        UIManager.loadViewWithFade(Growing, Plain, view, 0.3f, null);
        game.Wait(0.7f);

        Assert.Equal((1, Growing, Plain), (opened, UIManager.GetCurrView()!.m_uiId, UIManager.instance!.NextView));
    });

    [Fact]
    public void AToastRisesAndGoes() => FreshGame.Run(game =>
    {
        var canvas = Open(game).getCanvasRect();
        UIManager.GetCurrView()!.ShowToast("Not enough gold");
        game.Wait(1.1f);
        Assert.Equal(new Vector2(0, 240), canvas["toastbg"].WorldRect.Center);

        game.Wait(1.1f);
        Assert.Single(canvas.Children);
    });

    [Fact]
    public void RebuildingAListTwiceInAFrameLeavesOnlyTheLastCells() => FreshGame.Run(_ =>
    {
        var list = Template.Create("Prefabs/kit/Stars")["won"];
        list.Rebuild([1, 2, 3], (_, _) => { });
        list.Rebuild(["a", "b"], (cell, tag) => cell.Tag = tag);

        // The leading empty tag belongs to a child that no callback tagged; cells left over from
        // the first Rebuild would add three more.
        Assert.Equal(["", "a", "b"], list.Children.Select(cell => cell.Tag));
    });

    [Fact]
    public void TheSpotlightOpensOnItsTargetFollowsItAndNeverLocksThePlayerIn() => FreshGame.Run(game =>
    {
        var view = Open(game);
        var other = new Node("other", view.getCanvasRect()) { Size = new(100), Position = new(-400, 0) }.Add<Button>();
        view.Body.MoveXTo(300, 2);
        GuidView.startGuide(view.getCanvasRect()).setTargetObject(view.Body);
        // At 0.9 seconds the spotlight is not ready, so even its target cannot be touched. At 2.1
        // the body has ended its two-second move at x 300 and takes the tap there.
        game.Wait(0.9f);
        Assert.Null(Touchable.At(view.Body.WorldPosition));

        game.Wait(1.2f);
        Tap(game, new(300, 0));
        Assert.EndsWith("click", view.Story);
        Assert.Null(Touchable.At(other.Node.WorldPosition));

        Action<bool>[] obstacles =
        [
            on => view.Body.Active = !on,
            on => view.Body.Get<Button>().Interactable = !on,
            on => view.Body.Position = new(on ? 900 : 0, 0),
        ];
        // Each obstacle is set and lifted before the next, so it acts alone. While the target
        // cannot be clicked the other button must be reachable, and one step after the target is
        // back it is shut off again.
        foreach (var obstacle in obstacles)
        {
            foreach (var on in (bool[])[true, false])
            {
                obstacle(on);
                game.Step();
                Assert.Equal(on, Touchable.At(other.Node.WorldPosition) == other);
            }
        }
    });

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 1)]
    public void ASpotlightToldOfATweenPutsItsHoleOnTheWidgetAtOnce(bool hastweener, float startScale) => FreshGame.Run(game =>
    {
        var view = Open(game);
        var guide = GuidView.startGuide(view.getCanvasRect());
        guide.setTargetObject(view.Body, view.getCanvasRect(), hastweener);
        game.Step();
        // Without the flag the clip shrinks from 30 to 1; with it, the clip has its final size in
        // the first step.
        Assert.Equal(new Vector2(startScale), guide.Node["clip"].Scale);

        game.Wait(1.1f);
        Assert.Equal((Vector2.One, view.Body.WorldRect.Center), (guide.Node["clip"].Scale, guide.Node["clip"].WorldRect.Center));
    });

    // The body is 100 wide and high. Words hug its edges: "wide" ones cover an edge from end to end, "short" ones its middle;
    // a column of words stands beside it. The arrow is tried above (below, near the top of the screen), then below, right and
    // left, then at the corners: it takes the first place where it covers no words.
    [Theory]
    [InlineData(0, "", 0, 1)]
    [InlineData(300, "", 0, -1)]
    [InlineData(0, "wide above", 0, -1)]
    [InlineData(0, "wide above, wide below", 1, 0)]
    [InlineData(0, "wide above, wide below, right", -1, 0)]
    [InlineData(0, "short above, short below, right, left", 1, 1)]
    public void TheSpotlightsArrowWaitsWhereItCoversNoWords(float height, string words, int towardsX, int towardsY) =>
        FreshGame.Run(game =>
        {
            var view = Open(game);
            view.Body.Position = new(0, height);
            foreach (var place in words.Split(", ", StringSplitOptions.RemoveEmptyEntries))
            {
                var label = new Node(place, view.Body).Add<Text>();
                // A row has no width of its own and spreads out from its middle; a column is 10
                // wide, which breaks "A B C" into one letter a line.
                var isRow = place.StartsWith("wide") || place.StartsWith("short");
                (label.FontSize, label.Node.Size) = (20, isRow ? default : new(10, 0));
                (label.Value, label.Node.Position) = place switch
                {
                    "wide above" => ("HEAD AND SHOULDERS", new Vector2(0, 80)),
                    "wide below" => ("HEAD AND SHOULDERS", new(0, -80)),
                    "short above" => ("HEAD", new(0, 80)),
                    "short below" => ("HEAD", new(0, -80)),
                    "right" => ("A B C", new(80, 0)),
                    _ => ("A B C", new(-80, 0)),
                };
            }
            var guide = GuidView.startGuide(view.getCanvasRect());
            guide.setTargetObject(view.Body);
            game.Wait(1.1f);

            var offset = guide.mArrow.Children[0].WorldRect.Center - view.Body.WorldRect.Center;
            Assert.Equal((towardsX, towardsY), (Towards(offset.X), Towards(offset.Y)));
        });

    // Beyond the body's edge counts; within it, the arrow is in line with the middle.
    static int Towards(float offset) => MathF.Abs(offset) < 50 ? 0 : MathF.Sign(offset);

    /// <summary>
    /// The loader and the first id are set before the manager exists, because its first step
    /// already loads that id. An id outside the range gives null, which the tests use through 999.
    /// </summary>
    static Probe Open(GameDriver game)
    {
        UIManager.addViewLoader(id => id is >= Plain and <= Sliding ? Build(id) : null);
        UIManager.next_PrefabView = Plain;
        new Node("manager").Add<UIManager>();
        game.Step();
        return (Probe)UIManager.GetCurrView()!;
    }

    /// <summary>
    /// Canvas, Panel and the 100-unit "bg" button are nested in that order. Growing tweens the body
    /// in and out, Sliding leaves its motion to DialogMotion, and Plain gets neither.
    /// </summary>
    static Node Build(int id)
    {
        var root = new Node("screen");
        var canvas = new Node("Canvas", root).Add<Canvas>();
        var body = new Node("bg", new Node("Panel", canvas.Node).Add<Image>().Node) { Size = new(100) };
        body.Add<Button>();
        var screen = root.Add(new Probe { Body = body, m_tweenType = screenTweenType.screenTweenType_sale });
        if (id == Growing)
            (screen.m_tweenTransform, screen.m_exitWithTweener) = (body, true);
        if (id == Sliding)
            body.Add<DialogMotion>();
        return root;
    }

    /// <summary>
    /// Both input events are given before any step; the two steps then let a click reach Story
    /// before the caller looks.
    /// </summary>
    static void Tap(GameDriver game, Vector2 point)
    {
        game.Stage.Input.Press(0, point);
        game.Stage.Input.Lift(0, point);
        game.Step(2);
    }

    /// <summary>
    /// The "+" also comes on the first opening, before initView, so a story begins with "+ built".
    /// The exit listener writes "gone", which follows the "-" of the lost focus.
    /// </summary>
    sealed class Probe : BaseUI
    {
        readonly List<string> events = [];

        public required Node Body { get; init; }

        public string Story => string.Join(' ', events);

        public override void initView(uiParam? param)
        {
            events.Add("built");
            Body.OnClick(".", () => events.Add("click"), sound: null);
            addExitListener(_ => events.Add("gone"));
        }

        public override void onReAppear() => events.Add("+");

        public override void onDisAppear() => events.Add("-");
    }
}
