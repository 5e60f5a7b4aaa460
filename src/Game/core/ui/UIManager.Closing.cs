/*
 * Takes screens off the stack in two ways: the top one leaves through its exit tween, while
 * Discard drops a screen at once. Both remove it from m_views before destroying its node, so Top
 * already names the next screen. DestoryView and DestoryAllByType then restart the drawing orders
 * if at most one screen is left.
 */
namespace orvel.UI;

public sealed partial class UIManager
{
    /// <summary>Closes a screen: with its exit tween if it has the focus, otherwise at once.</summary>
    public static void DestoryView(BaseUI view)
    {
        if (instance is not { } manager)
            return;

        if (view.IsFocusView)
            DestoryCurActived();
        else if (manager.m_views.Contains(view))
            manager.Discard(view);
        manager.RestartOrdersIfFew();
    }

    /// <summary>Closes the top screen. The one below gets the focus when the exit tween has ended.</summary>
    public static void DestoryCurActived()
    {
        if (instance is not { Top: { } top } manager)
            return;

        manager.m_views.Remove(top);
        top.IsFocusView = false;
        m_maxCanvasSortLayer--;
        top.showExitAnimation(() =>
        {
            top.Node.Destroy();
            // Top is read when the tween ends, so a screen opened meanwhile gets the request.
            manager.Top?.requestFocus();
        });
    }

    public static void DestoryAllByType(int type)
    {
        if (instance is not { } manager)
            return;

        // Must be read before the loop, because Discard changes Top.
        var topGoes = manager.Top?.m_uiId == type;
        foreach (var screen in findViewAndDialogById(type))
        {
            if (screen.IsFocusView)
                screen.IsFocusView = false;
            manager.Discard(screen);
        }
        if (topGoes)
            manager.Top?.requestFocus();
        manager.RestartOrdersIfFew();
    }

    public static void DestoryTopWithType(int type, bool loop)
    {
        // An empty stack ends the loop too, since a null id equals no type.
        while (instance?.Top?.m_uiId == type)
        {
            DestoryCurActived();
            if (!loop)
                break;
        }
    }

    public void clearAllViews()
    {
        m_maxCanvasSortLayer = 0;
        while (Top is { } top)
        {
            Discard(top);
            top.IsFocusView = false;
        }
    }

    void Discard(BaseUI screen)
    {
        m_views.Remove(screen);
        screen.BeginLeaving();
        screen.Node.Destroy();
    }

    void RestartOrdersIfFew()
    {
        if (m_views.Count > 1)
            return;

        Top?.setSortOrder(0);
        // With one screen left at order 0 the next takes 1; with none left it takes 0.
        m_maxCanvasSortLayer = m_views.Count;
    }
}
