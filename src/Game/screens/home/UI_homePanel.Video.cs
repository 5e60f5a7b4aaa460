// The reward for watching a video.
public sealed partial class UI_homePanel
{
    /// <summary>The tuning row lists the daily allowance, then these.</summary>
    static (int CoolDownSeconds, Reward Reward) VideoTerms
    {
        get
        {
            var row = GameConfigData.scatterParam[ScatterType.HomeAds].scatterParam;
            return (row[1], new Reward(GamePropType.Item, row[2], row[3]));
        }
    }

    void WatchAds()
    {
        // Counts every press, including those refused below.
        Global.markAdsBtnClickCount();
        // The cooldown is checked only while some allowance is left. An allowance of 0 goes
        // straight to the refusal.
        if (PlayerData.HomeAdsCount > 0 && PlayerData.IsCooledDown(ref PlayerData.LastHomeAdsTime, TimeSpan.FromSeconds(VideoTerms.CoolDownSeconds)))
            OpenAds();
        else
            RefuseVideo();
    }

    void OpenAds() => AdsScript.WatchVideo(this, AdsCallBack);

    void AdsCallBack(bool success)
    {
        if (!success)
        {
            RefuseVideo();
            return;
        }

        // Allowance and cooldown are charged only here, after a successful video. A failed one
        // costs nothing and shows the same message as a refusal.
        PlayerData.HomeAdsCount--;
        PlayerData.LastHomeAdsTime = Clock.Now;
        UI_GetReward.GrantAndShow([VideoTerms.Reward]);
        DailyTaskManager.Instance.AddAdsCount();
    }

    void RefuseVideo() => ShowToast(Msg.getMsgByKey("key_homeAds"));
}
