// The mission's title and the banners that cross the screen.
public sealed partial class BattleUI
{
    const float TitleFadeSeconds = 0.5f;
    const float TipDelay = 0.5f;
    const float TipFadeInSeconds = 0.5f;
    const float TipHoldSeconds = 1.7f;
    const float TipFadeOutSeconds = 0.3f;

    Text m_TaskTxt = null!, normalTxt = null!;
    RigWidget m_PointTaskAnim = null!, m_FlashTaskAnim = null!, normalTaskBg = null!, m_PickUpAnim = null!;
    RigWidget m_BossWarnAnim = null!;

    /// <param name="isInit">True sets the title at once; false first ticks off the old one.</param>
    public void showNormalTaskTitle(string? str, bool isInit)
    {
        if (Global.nextStep != TeachStep.step_enterHome)
            showNormalTaskTip(str);

        if (isInit)
            m_TaskTxt.Value = str ?? "";
        else
            updataTaskTxt(str);
    }

    /// <summary>Hears of a completed star target. Those are shown with the result, not during the battle.</summary>
    public void flushStarTask() { }

    public void ShowBossWarning() => PlayAndHide(m_BossWarnAnim, "animation");

    public void ShowPickUp()
    {
        m_PickUpAnim.Node.Active = true;
        m_PickUpAnim.Play("pickup");
    }

    public void HidePickUp() => m_PickUpAnim.Node.Active = false;

    void BindMission()
    {
        m_TaskTxt = m_TopTrans.Get<Text>("img_task/txt");
        m_PointTaskAnim = m_TopTrans.Get<RigWidget>("img_task/anim_cmpt");
        m_FlashTaskAnim = m_TopTrans.Get<RigWidget>("img_task/anim_flash");
        normalTxt = Node.Get<Text>("Panel/txt_normalTaskTip");
        normalTaskBg = Node.Get<RigWidget>("Panel/img_task");
        m_PickUpAnim = Node.Get<RigWidget>("Panel/anim_pickUp");
        m_BossWarnAnim = Node.Get<RigWidget>("Panel/anim_bossWarn");
    }

    void showNormalTaskTip(string? str)
    {
        if (string.IsNullOrEmpty(str))
            return;

        normalTxt.StopTweens();
        (normalTxt.Value, normalTxt.Alpha, normalTxt.Node.Active) = (str, 0, true);
        normalTxt.FadeTo(1, TipFadeInSeconds).Delayed(TipDelay)
            .Then(() => normalTxt.FadeTo(0, TipFadeOutSeconds).Delayed(TipHoldSeconds));
        PlayThen(normalTaskBg, "tips", () => normalTxt.Node.Active = normalTaskBg.Node.Active = false);
    }

    void updataTaskTxt(string? str)
    {
        AudioManager.playAudio("target_achieve");

        // A title that is still on its way in would otherwise take the marker over, and this one would never show.
        m_TaskTxt.FinishTweens();
        m_PointTaskAnim.FinishTweens();
        PlayAndHide(m_FlashTaskAnim, "animation");
        PlayThen(m_PointTaskAnim, "point2", () =>
        {
            if (!string.IsNullOrEmpty(str))
                FadeTitle(0).Then(() => BringTitleIn(str));
        });
    }

    void BringTitleIn(string title)
    {
        AudioManager.playAudio("battle_start");
        m_PointTaskAnim.Play("point1");
        m_TaskTxt.Value = title;
        FadeTitle(1);
    }

    Tween FadeTitle(float alpha)
    {
        m_TaskTxt.FadeTo(alpha, TitleFadeSeconds);
        return m_PointTaskAnim.FadeTo(alpha, TitleFadeSeconds);
    }
}
