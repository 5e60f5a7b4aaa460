/// <summary>All clues of the story. One that has been found can be read; the others tell where to look.</summary>
public sealed class UI_CollectionPanel : BaseUI<UI_CollectionPanel>
{
    const string MissingFrame = "UITexture/common/collection/collection_box03";
    const int NumberDigits = 3;
    const float MissingAlpha = 0.6f;
    const float SlideDistance = 80, SlideSeconds = 0.3f;
    const float MeasureSeconds = 0.3f, UnscrolledHeight = 160;

    Node root = null!;
    topComponent m_TopComponent = null!;
    /// <summary>
    /// The cell now marked in the list. Null means that no clue has been selected yet, which
    /// FillCell uses to pick the first one.
    /// </summary>
    Node? curSelectTransform;

    Node m_LeftContent => root["Emp_leftPanel/SV_clueList/Viewport/Content"];

    Node m_RightPanel => root["Emp_rightPanel"];

    Node m_DesTxt => m_RightPanel["scroll/Viewport/Content/Tex_clueDes"];

    public override void initView(uiParam? param)
    {
        root = Node["Canvas/Panel"];
        m_TopComponent = topComponent.Create(root, View_Id.UI_CollectionPanel, Exit);
        FlushContent();
        EnterAnim();
    }

    void FlushContent() => m_LeftContent.Rebuild(GameConfigData.clueDataDic.Values, FillCell);

    void EnterAnim()
    {
        m_TopComponent.SlideIn();
        foreach (var panel in (Node[])[root["Emp_leftPanel"], m_RightPanel])
            Global.UIYAxisInAndOut(panel, isUp: true, isIn: true, SlideDistance, SlideSeconds);
    }

    void FillCell(Node cell, ClueData clue)
    {
        var picture = cell.SetSprite("Img_clueItem", clue.IconPath);
        cell.SetText("Tex_num", clue.Id);
        // A missing clue keeps its number and picture, greyed and faded, but its click only shows
        // the hint. It never reaches Select.
        if (!PlayerData.PlayerClueList.Contains(clue.Id))
        {
            (picture.Grey, picture.Alpha) = (true, MissingAlpha);
            cell.SetSprite("Img_bg", MissingFrame);
            cell.OnClick(".", () => ShowToast(clue.ToastDes));
            return;
        }

        cell.OnClick(".", () => Select(cell, clue));
        // The first found clue in the order of the dictionary opens by itself. If none has been
        // found, Select never runs, and Emp_nothing and the right panel stay as the prefab has
        // them.
        if (curSelectTransform is null)
            Select(cell, clue);
    }

    void Select(Node cell, ClueData clue)
    {
        if (cell == curSelectTransform)
            return;

        // The old mark must go before the field is overwritten, since the field is the only link
        // to that cell. On the first selection there is none to clear.
        curSelectTransform?.Show("Img_select", false);
        cell.Show("Img_select");
        curSelectTransform = cell;
        root.Show("Emp_nothing", false);
        m_RightPanel.Active = true;

        var number = $"{clue.Id}";
        // Only the padding stays outside the size and colour tags: clue 7 gets "00" before it and
        // clue 42 gets "0". Math.Max covers numbers of four digits or more, as PadLeft throws on a
        // negative width.
        var zeros = "".PadLeft(Math.Max(0, NumberDigits - number.Length), '0');
        m_RightPanel.SetText("Tex_clueNum", $"{zeros}<size=58><color=#631717>{number}</color></size>");
        m_RightPanel.SetText("Tex_clueName", clue.Name);
        m_RightPanel.SetSprite("Img_cluePic", clue.IconPath);
        m_DesTxt.SetText(".", clue.Des);
        // FitDescription reads the size of the text, so it runs a little after the new text is set
        // rather than at once.
        excuteDelayTime(MeasureSeconds, FitDescription);
    }

    void FitDescription()
    {
        var scroll = m_RightPanel.Get<ScrollView>("scroll");
        scroll.Content.Size = m_DesTxt.Size;
        scroll.Progress = 0;
        // A description up to 160 high cannot be scrolled. One of 161 can, and starts from
        // progress 0 as set above.
        scroll.Enabled = m_DesTxt.Size.Y > UnscrolledHeight;
    }

    static void Exit() => UI_homePanel.Return();
}
