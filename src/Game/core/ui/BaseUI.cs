namespace orvel.UI;

/// <summary>
/// A screen. It builds itself in <see cref="initView"/> on its first frame, so whoever opens it can still set its fields.
/// </summary>
public partial class BaseUI : Component
{
    public int m_uiId;
    public viewType mViewType = viewType.viewType_none;

    protected Canvas? m_Canvas;

    readonly UIExitEvent m_exitListener = new();
    UIManager? m_manager;
    bool m_hasFocus;

    public enum viewType
    {
        viewType_none = -1,
        viewType_view,
        viewType_dialog,
        viewType_max,
    }

    public uiParam? ParamSession { get; set; }

    public UIManager setManager
    {
        set => m_manager = value;
    }

    public bool IsFocusView
    {
        get => m_hasFocus;
        set
        {
            if (value)
            {
                requestFocus();
                return;
            }
            m_hasFocus = false;
            onDisAppear();
        }
    }

    public bool IsDialog => mViewType == viewType.viewType_dialog;

    /// <summary>True once the screen has begun to leave; its controls do nothing from then on.</summary>
    public bool IsLeaving { get; private set; }

    public void requestFocus()
    {
        if (m_hasFocus)
            return;

        m_manager?.setToTop(this);
        m_hasFocus = true;
        m_Canvas ??= Node.FindBelow<Canvas>();
        onReAppear();
    }

    public Canvas? getCanvas() => m_Canvas;

    public Node getCanvasRect() => m_Canvas?.Node ?? throw new InvalidOperationException($"'{Node.Path}' has no canvas");

    public void setSortOrder(int orderId) => m_Canvas?.Order = orderId;

    public int getSortOrder() => m_Canvas?.Order ?? 0;

    public void addExitListener(Action<BaseUI> ua) => m_exitListener.Add(ua);

    /// <summary>For a screen that plays its own way out: makes it ignore further presses.</summary>
    /// <returns>False if it was leaving already.</returns>
    public bool BeginLeaving()
    {
        if (IsLeaving)
            return false;

        m_Canvas?.Locked = true;
        return IsLeaving = true;
    }

    /// <summary>
    /// Plays the screen's <see cref="DialogMotion"/> out if it has one, closes it, then makes the call. Only once.
    /// </summary>
    public void Close(Action? closed = null)
    {
        if (!BeginLeaving())
            return;

        if (Node.FindBelow<DialogMotion>() is { } motion)
            motion.Leave(Finish);
        else
            Finish();

        void Finish()
        {
            UIManager.DestoryView(this);
            closed?.Invoke();
        }
    }

    public virtual void initView(uiParam? param) { }

    public virtual void onDisAppear() { }

    public virtual void onReAppear() { }

    protected override void OnStart()
    {
        m_Canvas = Node.FindBelow<Canvas>();
        if (m_Canvas is not null)
        {
            m_Canvas.Order = UIManager.m_maxCanvasSortLayer++;
            m_Canvas.Modal |= IsDialog;
        }

        initView(ParamSession);
        StartRoutine(initViewFinish());
        PrepareEnterTween();
        m_manager?.onViewStart(this);
    }

    protected override void OnDestroy() => m_exitListener.Raise(this);

    public sealed class UIExitEvent : Signal<BaseUI>;
}

/// <summary>A screen with openers that return it as its own class.</summary>
public abstract class BaseUI<TScreen> : BaseUI
    where TScreen : BaseUI<TScreen>
{
    public static TScreen? showView(View_Id viewid, uiParam? param = null) => UIManager.loadView(viewid, param) as TScreen;

    public static TScreen? showDialog(View_Id viewid, uiParam? param = null) => UIManager.LoadDialg(viewid, param) as TScreen;
}
