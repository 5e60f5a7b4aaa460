/// <summary>A dialogue between two black bars: its lines are typed one after another, each beside its speaker.</summary>
public sealed class UI_battleStory : BaseUI<UI_battleStory>
{
    const float TopBarHeight = 92;
    const float BottomBarHeight = 276;
    const float BarSeconds = 0.5f;
    const float SecondsPerCharacter = 0.05f;
    const float ReadingSeconds = 10;

    Node mRoot = null!;
    Side left = null!, right = null!;
    List<dialogData> mCurDataList = [];
    int mCurDialogIdx;
    Tween mTween;
    Action? callback;

    public override void initView(uiParam? param)
    {
        mRoot = Node["Canvas/Panel"];
        (left, right) = (new Side(mRoot["Img_blackBottom"], 1), new Side(mRoot["Img_blackBottom"], 2));
        callback = param?.getValue<Action?>("closeCallBack", null);
        setBlackEdge(isOpen: true, () => Begin(param?.GetIntValue("dialogId", Global.invalid) ?? Global.invalid));
    }

    public void setBlackEdge(bool isOpen, Action? ua)
    {
        SlideBar(mRoot["Img_blackTop"], TopBarHeight, isOpen);
        SlideBar(mRoot["Img_blackBottom"], BottomBarHeight, isOpen).Then(ua);
    }

    public void nextDialog(int id)
    {
        if (Global.mGameState is Game_State.Game_State_success or Game_State.Game_State_faild)
        {
            exitView();
            return;
        }
        if (id >= mCurDataList.Count)
            return;

        var line = mCurDataList[id];
        left.Show(line.isLeft ? line : null);
        right.Show(line.isLeft ? null : line);
        var words = WordsOf(line);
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

        left.Words.Value = right.Words.Value = "";
        if (++mCurDialogIdx < mCurDataList.Count)
            nextDialog(mCurDialogIdx);
        else
            exitView();
    }

    public void exitView()
    {
        if (!BeginLeaving())
            return;

        left.Show(null);
        right.Show(null);
        setBlackEdge(isOpen: false, () =>
        {
            callback?.Invoke();
            UIManager.DestoryView(this);
        });
    }

    static float TypingSeconds(int characters) => characters switch
    {
        < 5 => 0.25f,
        < 20 => 0.5f,
        _ => characters * SecondsPerCharacter,
    };

    static Tween SlideBar(Node bar, float height, bool isOpen)
    {
        if (isOpen)
            bar.Size = bar.Size with { Y = 0 };
        return bar.ResizeTo(bar.Size with { Y = isOpen ? height : 0 }, BarSeconds);
    }

    void Begin(int dialogId)
    {
        if (GameConfigData.dialogData.GetValueOrDefault(dialogId) is not [_, ..] lines)
        {
            Log.Warning($"Dialogue {dialogId} has no lines.");
            exitView();
            return;
        }

        mCurDataList = lines;
        mRoot.OnClick("btn_nextDialog", finishSingleDialog);
        nextDialog(0);
    }

    void GoOnUnasked()
    {
        if (mCurDialogIdx < mCurDataList.Count - 1)
            finishSingleDialog();
    }

    Text WordsOf(dialogData line) => (line.isLeft ? left : right).Words;

    /// <summary>The portrait, name plate and words of one speaker: number 1 on the left, 2 on the right.</summary>
    sealed class Side(Node bar, int number)
    {
        public Text Words { get; } = bar.Get<Text>($"Tex_dialogue{number}");

        /// <summary>Shows the speaker of a line, or nobody.</summary>
        public void Show(dialogData? line)
        {
            var (portrait, plate) = (bar[$"Img_rolePic{number}"], bar[$"Img_roleName{number}"]);
            portrait.Active = plate.Active = Words.Node.Active = line is not null;
            if (line is null)
                return;

            portrait.SetSprite(".", line.icon);
            plate.SetText($"Tex_roleName{number}", line.name);
        }
    }
}
