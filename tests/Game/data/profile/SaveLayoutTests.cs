/*
 * Compares whole saved files with the bytes from SampleSave, and loads saves that end early to see
 * what fills the gap. ProfileBench supplies the game and its save folder.
 */
namespace Cinderwake.Game.Tests;

public class SaveLayoutTests
{
    [Theory, MemberData(nameof(ProfileBench.Cultures), MemberType = typeof(ProfileBench))]
    public void A_save_is_the_bytes_laid_out_by_hand(string culture) => ProfileBench.Run(culture, bench =>
    {
        Assert.Equal(SampleSave.Blank.Joined(), bench.Saved());
        SampleSave.Build();
        Assert.Equal(SampleSave.Full.Joined(), bench.Saved());
    });

    [Theory, MemberData(nameof(ProfileBench.Cultures), MemberType = typeof(ProfileBench))]
    public void Groups_that_a_save_lacks_keep_their_initial_values(string culture) => ProfileBench.Run(culture, bench =>
    {
        for (var groups = 1; groups <= SampleSave.Full.Length; groups++)
        {
            // With three groups, for example, the first three must come back as in Full and the
            // other thirteen as in Blank.
            ProfileBench.ReadIntoProfile(SampleSave.Full[..groups].Joined());
            Assert.Equal(SampleSave.Full[..groups].Concat(SampleSave.Blank[groups..]).Joined(), bench.Saved());
        }
    });

    [Fact]
    public void A_save_without_a_tail_starts_rested_with_tasks_and_the_safe_box_offer() => ProfileBench.Run(bench =>
    {
        bench.StartOn(SampleSave.Full[0]);

        Assert.Equal(Global.GetMaxPower(), PlayerData.CurPower);
        Assert.Equal(Clock.Now, PlayerData.safeBoxOpenTime);
        Assert.Equal(1, DailyTaskManager.Instance.LoginDays);
        Assert.NotEmpty(DailyTaskManager.Instance.dailyTaskDic);
        // Starting fills in the profile in memory and leaves the file as it was.
        Assert.Equal(SampleSave.Full[0], File.ReadAllBytes(bench.Save));
    });
}
