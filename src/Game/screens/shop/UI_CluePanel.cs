/// <summary>The pop-up of a clue that has just been found.</summary>
public sealed class UI_CluePanel : BaseUI<UI_CluePanel>
{
    public Action? CloseCallBack;

    public override void initView(uiParam? param)
    {
        var root = Node["Canvas/Panel/Img_bg"];
        root.OnClose("Button_get", () => Close(CloseCallBack));
        if (param?.GetIntValue("id", -1) is not ({ } id and not -1))
            return;

        var clue = GameConfigData.clueDataDic[id];
        root.SetSprite("Img_cluePic", clue.IconPath);
        root.SetText("Tex_clueName", clue.Name);
        root.SetText("Tex_clueDes", clue.Des);
    }
}
