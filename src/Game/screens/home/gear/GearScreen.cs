/// <summary>A full screen on which gear is handled: it has the resource bar, and the tutorial passes through it.</summary>
public abstract class GearScreen<TScreen> : BaseUI<TScreen>
    where TScreen : GearScreen<TScreen>
{
    protected const float SlideDistance = 80, SlideSeconds = 0.3f;

    protected Node m_Root = null!, m_TopComponent = null!;
    protected GuidView? m_Guid;

    ScrollView? heldList;

    protected static bool IsTutorialOver => PlayerData.CurTeachPhase == TeachPhase.phase_end;

    protected Node BackArea => m_TopComponent["Btn_back/clickarea"];

    public virtual void Exit() => UI_homePanel.Return();

    protected static void SendTutorialEvent(string name) => Global.OnEventTDU(name, "param,1");

    /// <summary>Puts the resource bar in the root's child "top", so that the screen's own dialogs cover it.</summary>
    protected void AddTopBar(View_Id view, float distance = SlideDistance, float seconds = SlideSeconds)
    {
        m_Root = Node["Canvas/Panel"];
        m_TopComponent = topComponent.Create(m_Root["top"], view, Exit).Node;
        Global.UIYAxisInAndOut(m_TopComponent, isUp: false, isIn: true, distance, seconds);
    }

    /// <summary>Moves the tutorial on: the spotlight goes to the next thing to press.</summary>
    protected GuidView Teach(
        TeachStep step, Node target, string? analytics = null, string? textKey = null, Vector2 textAt = default)
    {
        Global.nextStep = step;
        HoldList(target.FindAbove<ScrollView>());
        heldList?.Reveal(target);
        m_Guid ??= GuidView.startGuide(getCanvasRect());
        m_Guid.setTargetObject(target);
        if (textKey is not null)
        {
            m_Guid.setDescrib(Msg.getMsgByKey(textKey));
            m_Guid.setTextPanelPos(textAt);
        }
        if (analytics is not null)
            SendTutorialEvent(analytics);
        return m_Guid;
    }

    /// <summary>Lays one of the template's markers over a cell, wherever the list has put that.</summary>
    protected Node Marker(string name, GearCell cell)
    {
        var marker = m_Root[name];
        marker.SetParent(cell.Node);
        return marker;
    }

    protected void RemoveSpotlight()
    {
        HoldList(null);
        m_Guid?.Node.Destroy();
        m_Guid = null;
    }

    // A list that could be dragged through the hole would carry the spotlighted cell out of reach.
    void HoldList(ScrollView? list)
    {
        heldList?.Enabled = true;
        heldList = list;
        heldList?.Enabled = false;
    }
}
