namespace orvel.UI;

/// <summary>Raised with a screen that has built itself.</summary>
public sealed class ViewStart : Signal<BaseUI>;

/// <summary>Raised with a view id before its screen is made.</summary>
public sealed class ViewWillLoad : Signal<int>;

/// <summary>
/// The stack of a scene's screens. A view replaces the whole stack, a dialog goes on top, and the top has the focus.
/// </summary>
public sealed partial class UIManager : Component
{
    const int None = -1;

    public static UIManager? instance;

    /// <summary>The view that the next scene's manager opens first.</summary>
    public static int next_PrefabView = None;

    /// <summary>The drawing order that the next screen takes.</summary>
    public static int m_maxCanvasSortLayer;

    static readonly ViewStart mViewStartCallback = new();

    /// <summary>Bottom first.</summary>
    readonly List<BaseUI> m_views = [];
    int mNextView = None;
    int mNextDialg = None;

    public int NextView => mNextView;

    /// <summary>The open screens of this scene, top first.</summary>
    public static IEnumerable<BaseUI> Screens => Enumerable.Reverse(instance?.m_views ?? []);

    BaseUI? Top => m_views.Count > 0 ? m_views[^1] : null;

    public static BaseUI? GetCurrView() => Screens.FirstOrDefault(screen => screen.mViewType == BaseUI.viewType.viewType_view);

    public static BaseUI? getCurActiveDialog() => Screens.FirstOrDefault(screen => screen.IsDialog && screen.IsFocusView);

    public static bool hasDialog(int viewId) => Screens.Any(screen => screen.IsDialog && screen.m_uiId == viewId);

    public static List<BaseUI> findViewAndDialogById(int viewId) => [.. Screens.Where(screen => screen.m_uiId == viewId)];

    public static void addViewStartCallback(Action<BaseUI> listener) => mViewStartCallback.Add(listener);

    public static void removeViewStartCallback(Action<BaseUI> listener) => mViewStartCallback.Remove(listener);

    public bool isTopView(BaseUI view) => Top == view;

    public void onViewStart(BaseUI bui) => mViewStartCallback.Raise(bui);

    /// <summary>
    /// Takes the focus from the top for <paramref name="bui"/>, which need not be on the stack yet. Drawing orders stay.
    /// </summary>
    public void setToTop(BaseUI bui)
    {
        if (Top is not { } top || top == bui)
            return;

        if (top.IsFocusView)
            top.IsFocusView = false;
        if (m_views.Remove(bui))
            m_views.Add(bui);
    }

    protected override void OnCreate()
    {
        instance = this;
        (mNextView, next_PrefabView) = (next_PrefabView, None);
        StartUpFailure.Watch(() =>
        {
            ReadRegistryOnce();

            // Without its first screen the scene would be an empty window.
            if (mNextView != None && loadView(null) is null)
                throw new SourceLine(Common.GameXmlLoader.RegistryFile).Fault($"the view {mNextView} leads to no screen");
        });
    }

    protected override void OnDestroy()
    {
        foreach (var screen in Enumerable.Reverse(m_views))
            screen.Node.Destroy();
        m_views.Clear();
        if (instance == this)
            (instance, m_maxCanvasSortLayer) = (null, 0);
    }
}
