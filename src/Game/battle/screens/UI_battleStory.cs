/// <summary>A dialogue between two black bars: its lines are typed one after another, each beside its speaker.</summary>
public sealed class UI_battleStory : BaseUI<UI_battleStory>
{
    const float TopBarHeight = 92;
    const float BottomBarHeight = 276;
    const float BarSeconds = 0.5f;
    const float SecondsPerCharacter = 0.05f;
    const float ReadingSeconds = 10;

    Node mRoot = null!;
    Node leftIcon = null!, rightIcon = null!, leftIconBg = null!, rightIconBg = null!;
    Text leftNameTxt = null!, rightNameTxt = null!, leftDialogTxt = null!, rightDialogTxt = null!;
    /// <summary>
    /// Empty until Begin has found the lines, so nextDialog has nothing to show before that.
    /// </summary>
    List<dialogData> mCurDataList = [];
    int mCurDialogId, mCurDialogIdx;
    /// <summary>
    /// The typing of the current line. finishSingleDialog asks it whether a press should complete
    /// the line or go on.
    /// </summary>
    Tween mTween;
    Action? callback;

    public override void initView(uiParam? param)
    {
        mRoot = Node["Canvas/Panel"];
        var bar = mRoot["Img_blackBottom"];
        (leftIcon, rightIcon) = (bar["Img_rolePic1"], bar["Img_rolePic2"]);
        (leftIconBg, rightIconBg) = (bar["Img_roleName1"], bar["Img_roleName2"]);
        (leftNameTxt, rightNameTxt) = (leftIconBg.Get<Text>("Tex_roleName1"), rightIconBg.Get<Text>("Tex_roleName2"));
        (leftDialogTxt, rightDialogTxt) = (bar.Get<Text>("Tex_dialogue1"), bar.Get<Text>("Tex_dialogue2"));
        callback = param?.getValue<Action?>("closeCallBack", null);
        mCurDialogId = param?.GetIntValue("dialogId", Global.invalid) ?? Global.invalid;
        // Begin waits for the bars to finish opening, so no line is typed while they still move.
        setBlackEdge(isOpen: true, Begin);
    }

    /// <summary>
    /// Both bars take the same time, and only the bottom one carries the callback, so that it runs
    /// once.
    /// </summary>
    public void setBlackEdge(bool isOpen, Action? ua)
    {
        SlideBar(mRoot["Img_blackTop"], TopBarHeight, isOpen);
        SlideBar(mRoot["Img_blackBottom"], BottomBarHeight, isOpen).Then(ua);
    }

    public void nextDialog(int id)
    {
        // A battle that ends during the dialogue closes it at the next line. exitView still runs
        // the callback.
        if (Global.mGameState is Game_State.Game_State_success or Game_State.Game_State_faild)
        {
            exitView();
            return;
        }
        if (id >= mCurDataList.Count)
            return;

        var line = mCurDataList[id];
        ShowSides(line.isLeft, !line.isLeft);
        (line.isLeft ? leftIcon : rightIcon).SetSprite(".", line.icon);
        (line.isLeft ? leftNameTxt : rightNameTxt).Value = line.name;
        var words = WordsOf(line);
        // After the typing, a fade to 1 over ReadingSeconds serves as the time to read, and then
        // GoOnUnasked decides whether to go on.
        mTween = words.TypeText(line.dialog, TypingSeconds(line.dialog.Length), typed => words.Value = typed)
            .Then(() => words.FadeTo(1, ReadingSeconds).Then(GoOnUnasked));
    }

    /// <summary>Completes the line that is being typed, or else goes on to the next.</summary>
    public void finishSingleDialog()
    {
        if (IsLeaving)
            return;

        if (mTween.IsRunning)
        {
            var line = mCurDataList[mCurDialogIdx];
            WordsOf(line).StopTweens();
            WordsOf(line).Value = line.dialog;
            return;
        }

        // Both sides are emptied, so that a speaker who returns later does not show the words of
        // an earlier line.
        leftDialogTxt.Value = rightDialogTxt.Value = "";
        // With three lines the index goes 0, 1, 2; the next call makes it 3, which is no line, and
        // the dialogue closes.
        if (++mCurDialogIdx < mCurDataList.Count)
            nextDialog(mCurDialogIdx);
        else
            exitView();
    }

    public void exitView()
    {
        // Both a press and the end of the battle can lead here. Only the call that begins the
        // leaving goes on, so the callback does not run twice.
        if (!BeginLeaving())
            return;

        ShowSides(left: false, right: false);
        setBlackEdge(isOpen: false, () =>
        {
            // Runs once the bars have closed. For a level script this is what leads to its next
            // step.
            callback?.Invoke();
            UIManager.DestoryView(this);
        });
    }

    /// <summary>
    /// Short lines get a fixed time and longer ones grow with their length: 4 characters take 0.25
    /// seconds, 19 take 0.5, 20 take 1 and 40 take 2.
    /// </summary>
    static float TypingSeconds(int characters) => characters switch
    {
        < 5 => 0.25f,
        < 20 => 0.5f,
        _ => characters * SecondsPerCharacter,
    };

    static Tween SlideBar(Node bar, float height, bool isOpen)
    {
        // An opening bar starts from nothing, whatever height it had before. A closing one shrinks
        // from its present height, and the width is kept in both cases.
        if (isOpen)
            bar.Size = bar.Size with { Y = 0 };
        return bar.ResizeTo(bar.Size with { Y = isOpen ? height : 0 }, BarSeconds);
    }

    void Begin()
    {
        // The pattern needs a list with at least one line, so nextDialog(0) below has a line to
        // show. A missing or empty dialogue leaves through exitView, which lets a waiting script
        // continue.
        if (GameConfigData.dialogData.GetValueOrDefault(mCurDialogId) is not [_, ..] lines)
        {
            Log.Warning($"Dialogue {mCurDialogId} has no lines.");
            exitView();
            return;
        }

        mCurDataList = lines;
        // Wired only now, so a press while the bars are opening cannot skip a line that is not
        // there yet.
        mRoot.OnClick("btn_nextDialog", finishSingleDialog);
        nextDialog(0);
    }

    /// <summary>
    /// The last line stays until the player presses. Of three lines, 0 and 1 go on by themselves
    /// and 2 waits.
    /// </summary>
    void GoOnUnasked()
    {
        if (mCurDialogIdx < mCurDataList.Count - 1)
            finishSingleDialog();
    }

    Text WordsOf(dialogData line) => line.isLeft ? leftDialogTxt : rightDialogTxt;

    void ShowSides(bool left, bool right)
    {
        leftIcon.Active = leftIconBg.Active = leftDialogTxt.Node.Active = left;
        rightIcon.Active = rightIconBg.Active = rightDialogTxt.Node.Active = right;
    }
}
