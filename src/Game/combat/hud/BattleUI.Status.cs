/*
 * Keeps health, money and active buffs on view while the battle pushes new values in. BindStatus
 * must run first, since it finds the nodes that the other methods write to. Both health bars go
 * through FillBar, which scales them, and both currencies through ShowAmount, which either counts
 * up to the amount or sets it. Buffs share m_BuffTime, which leads from a buff to its countdown
 * text: adding a buff makes a cell and an entry, removing it takes both away.
 */
using orvel;

// The top bar: health, currencies and buffs.
public sealed partial class BattleUI
{
    readonly Dictionary<BuffType, Text> m_BuffTime = [];
    Node hpImg = null!, bossHpImg = null!, m_BuffTrans = null!;
    Text m_MoneyTxt = null!, m_CoinsTxt = null!;
    RigWidget[] m_HurtAnima = [];

    /// <summary>
    /// The maximum comes first and the current value second: updateHp(200, 50) fills a quarter of
    /// the bar.
    /// </summary>
    public void updateHp(float hp, float curhp) => FillBar(hpImg, curhp / hp);

    public void updataBossHp(float hp, float curhp) => FillBar(bossHpImg, curhp / hp);

    /// <summary>A bar that is hidden is filled again for whoever comes next.</summary>
    public void visibleBossHp(bool visible)
    {
        bossHpImg.Show("..", visible);
        if (!visible)
            FillBar(bossHpImg, 1);
    }

    public void ShowPlayerHurt()
    {
        foreach (var rig in m_HurtAnima)
        {
            if (rig.IsLive)
                rig.Play("1");
        }
    }

    /// <summary>Shows both currencies. One whose previous amount is in the bundle counts from there.</summary>
    public void FreshRes(string key, DataBundle? db)
    {
        // Without a bundle the previous amount is null, and without the key it is Global.invalid.
        // ShowAmount treats both alike and sets the number without counting.
        ShowAmount(m_MoneyTxt, db?.getValue("oldValue", Global.invalid), PlayerData.Money);
        ShowAmount(m_CoinsTxt, db?.getValue("oldCoin", Global.invalid), PlayerData.Coins);
    }

    public void AddBuffState(BuffType buffType)
    {
        // A buff gained again keeps its cell; a second one would replace the entry and leave the
        // first cell with nobody to remove it.
        if (m_BuffTime.ContainsKey(buffType))
            return;

        // The group's first child is the template, so it has to stay first and must not be removed
        // with the buffs.
        var cell = m_BuffTrans.Children[0].Clone();
        (cell.Name, cell.Active) = (buffType.ToString(), true);
        cell.SetSprite(".", GameConfigData.BuffConfigData[buffType].Icon);
        m_BuffTime[buffType] = cell.Get<Text>("txt_cd");
    }

    /// <summary>
    /// Does nothing for a buff without a cell. The cast drops the fraction, so 3.9 seconds read as
    /// 3.
    /// </summary>
    public void UpdateBuffState(BuffType buffType, float time) => m_BuffTime.GetValueOrDefault(buffType)?.Show((long)time);

    public void RemoveBuffState(BuffType buffType)
    {
        if (m_BuffTime.Remove(buffType, out var countdown))
            countdown.Node[".."].Destroy();
    }

    // A killing blow can take the health below zero, which would turn the bar round.
    static void FillBar(Node bar, float share) => bar.Scale = bar.Scale with { X = Math.Clamp(share, 0, 1) };

    static void ShowAmount(Text counter, int? previous, int amount)
    {
        // A count still running would go on writing over the new amount.
        counter.StopTweens();
        if (previous is { } start and not Global.invalid)
            Global.DoNumber(counter, start, amount);
        else
            counter.Show(amount);
    }

    void BindStatus(roleData role)
    {
        hpImg = m_TopTrans["img_hpBg/img_hp"];
        bossHpImg = m_TopTrans["img_bossHp/img_hp"];
        m_BuffTrans = m_TopTrans["buffGroup"];
        m_MoneyTxt = m_TopTrans.Get<Text>("img_res_2/txt_num");
        m_CoinsTxt = m_TopTrans.Get<Text>("img_res_1/txt_num");
        m_HurtAnima = [.. Node["Panel/anim_playerBlood"].AllBelow<RigWidget>()];
        m_TopTrans.SetSprite("img_hpBg/headIconBg/headIcon", role.headIcon);
        m_TopTrans.SetText("img_hpBg/txt_name", role.mName);
    }
}
