// What the player has picked up, shown one thing at a time.
public sealed partial class BattleUI
{
    const float PickUpRevealSeconds = 0.5f;
    const int CratePopUpValue = 100;
    const float CrateLabelSeconds = 1;
    const float CrateLabelFadeSeconds = 0.5f;
    const float CrateLabelDrop = 5;

    readonly Queue<(int Value, string Name)> m_PickUpCache = [];
    bool m_IsInGetPropAnim;
    Vector2? crateLabelHome;

    Node m_PropGet => Node["Panel/anim_pickProps"];

    Node m_WaitAddMaxzine => m_CurBulletTxt.Node["txt_waitAdd"];

    /// <param name="animName">"equip", "cash" or "bullet".</param>
    public void GetProp(int val, string animName)
    {
        if (m_IsInGetPropAnim)
        {
            m_PickUpCache.Enqueue((val, animName));
            return;
        }

        m_IsInGetPropAnim = true;
        m_PropGet.ShowFirst(0);
        var prop = m_PropGet[animName];
        prop.Find("Text")?.SetText(".", $"+{val}");
        ExcuteDelay(PickUpRevealSeconds, () => prop.Active = true);
        PlayThen(m_PropGet.Get<RigWidget>(), "pickup", () =>
        {
            m_PropGet.Active = m_IsInGetPropAnim = false;
            if (m_PickUpCache.TryDequeue(out var next))
                GetProp(next.Value, next.Name);
        });
    }

    /// <summary>Adds a bullet crate to the reserve of the weapon in hand.</summary>
    public void AddMagzine(int count)
    {
        GetProp(CratePopUpValue, "bullet");
        WeaponShown.BulletNum += count;

        // The place is noted once: a second crate may find the label on its way down.
        var label = m_WaitAddMaxzine;
        var home = crateLabelHome ??= label.Position;
        label.FinishTweens();
        label.Get<FadeGroup>().StopTweens();
        (label.Get<FadeGroup>().Alpha, label.Active) = (1, true);
        label.SetText(".", $"+{count}");
        ExcuteDelay(CrateLabelSeconds, () =>
        {
            Global.CanvasGroupAlpha(label, 1, 0, CrateLabelFadeSeconds);
            label.MoveYTo(home.Y - CrateLabelDrop, CrateLabelFadeSeconds).Then(() =>
            {
                FlushBullet(updateBullet: false, updateWithAnim: true);
                (label.Position, label.Active) = (home, false);
            });
        });
    }
}
