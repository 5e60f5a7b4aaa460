/*
 * Opens screens from a pending id. A caller stores the id, loadView or LoadDialg passes that field
 * to Open, and Open asks the registered loaders for a node, sets up its BaseUI and puts it on the
 * stack. The loaders and the registry are static and outlive a scene's manager, while the pending
 * ids belong to the manager. Without a manager the opening calls return null.
 */
namespace orvel.UI;

public sealed partial class UIManager
{
    static readonly List<ViewLoader> m_onViewLoadDelegate = [];
    static Dictionary<int, ViewData>? m_viewDatas;
    static ViewWillLoad? m_viewWillLoadDelegate;

    /// <returns>A new screen, or null for an id that this loader does not know.</returns>
    public delegate Node? ViewLoader(int viewId);

    public static ViewWillLoad? setViewWillLoadDelegate
    {
        // There is one slot: a new value replaces the former listeners, and null switches the
        // notice off.
        set => m_viewWillLoadDelegate = value;
    }

    public static void addViewLoader(ViewLoader loader) => m_onViewLoadDelegate.Add(loader);

    public static void removeViewLoader(ViewLoader loader) => m_onViewLoadDelegate.Remove(loader);

    public static void setNextView(int view) => instance?.mNextView = view;

    public static void setNextDialg(int dialg) => instance?.mNextDialg = dialg;

    public static BaseUI? loadView(View_Id vtype, uiParam? param = null) => loadView((int)vtype, param);

    public static BaseUI? loadView(int vtype, uiParam? param)
    {
        setNextView(vtype);
        return loadView(param);
    }

    /// <summary>Replaces every screen by the pending view. If that cannot be made, the stack is left empty.</summary>
    public static BaseUI? loadView(uiParam? param)
    {
        // With nothing pending the method leaves before clearAllViews, so the open screens stay.
        if (instance is not { mNextView: not None } manager)
            return null;

        manager.clearAllViews();
        return manager.Open(ref manager.mNextView, BaseUI.viewType.viewType_view, param);
    }

    public static BaseUI? LoadDialg(View_Id vtype, uiParam? param = null) => LoadDialg((int)vtype, param);

    public static BaseUI? LoadDialg(int vtype, uiParam? param)
    {
        setNextDialg(vtype);
        return LoadDialg(param);
    }

    public static BaseUI? LoadDialg(uiParam? param) =>
        instance?.Open(ref instance.mNextDialg, BaseUI.viewType.viewType_dialog, param);

    /// <summary>Fades <paramref name="bui"/> out, then a new view in, and leaves <paramref name="back_View"/> pending.</summary>
    public static void loadViewWithFade(int next_View, int back_View, BaseUI bui, float time, uiParam? param)
    {
        if (bui.getCanvas() is null || !bui.BeginLeaving())
            return;

        bui.fadeOut(time, () =>
        {
            loadView(next_View, param)?.fadeIn(time);
            // Must follow loadView, which overwrites the pending id with next_View and resets it
            // to None on success.
            setNextView(back_View);
        });
    }

    /// <summary>Reads a screen's template ahead of its first showing.</summary>
    public static void Prepare(View_Id view)
    {
        if (m_viewDatas?.GetValueOrDefault((int)view)?.TemplatePath is { } path)
            Assets.Find<Template>(path);
    }

    /// <summary>
    /// Gives null for an unknown id or an unusable path. A row with the path
    /// "Assets/Resources/ui/Main.prefab" looks up "ui/Main".
    /// </summary>
    public static Node? InternalViewLoader(int viewId) =>
        m_viewDatas?.GetValueOrDefault(viewId)?.TemplatePath is { } path ? Assets.Find<Template>(path)?.Create() : null;

    /// <summary>
    /// Asks in order of registration and stops at the first node, so later loaders create nothing.
    /// The copy lets a loader add or remove loaders while it is being asked.
    /// </summary>
    static Node? loadViewFromViewLoader(int viewId) =>
        m_onViewLoadDelegate.ToArray().Select(loader => loader(viewId)).FirstOrDefault(screen => screen is not null);

    static void ReadRegistryOnce()
    {
        // The registry is static, so the manager of a later scene stops here and does not register
        // InternalViewLoader twice.
        if (m_viewDatas is not null)
            return;

        Common.GameXmlLoader.ParserViewData(m_viewDatas = []);
        addViewLoader(InternalViewLoader);
    }

    BaseUI? Open(ref int pendingId, BaseUI.viewType kind, uiParam? param)
    {
        // pendingId is reset only on success; after a failed load the id is still pending.
        var id = pendingId;
        m_viewWillLoadDelegate?.Raise(id);
        if (loadViewFromViewLoader(id)?.TryGet<BaseUI>() is not { } screen)
            return null;

        screen.ParamSession = param;
        screen.setManager = this;
        screen.IsFocusView = true;
        (screen.m_uiId, screen.mViewType, pendingId) = (id, kind, None);
        // Until this step Top is still the screen below.
        m_views.Add(screen);
        return screen;
    }
}
