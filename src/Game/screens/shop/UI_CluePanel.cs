/// <summary>The pop-up of a clue that has just been found.</summary>
public sealed class UI_CluePanel : BaseUI<UI_CluePanel>
{
    public Action? CloseCallBack;

    public static UI_CluePanel? showDialog(uiParam param, View_Id viewid) => showDialog(viewid, param);

    public override void initView(uiParam? param)
    {
        var root = Node["Canvas/Panel/Img_bg"];
        root.OnClose("Button_get", Take);
        if (param?.GetIntValue("id", -1) is not ({ } id and not -1))
            return;

        var clue = GameConfigData.clueDataDic[id];
        root.SetSprite("Img_cluePic", clue.IconPath);
        root.SetText("Tex_clueName", clue.Name);
        root.SetText("Tex_clueDes", clue.Des);
    }

    // With no way out to play, so that the level's script goes on at once.
    void Take()
    {
        if (!BeginLeaving())
            return;

        UIManager.DestoryView(this);
        CloseCallBack?.Invoke();
    }
}
