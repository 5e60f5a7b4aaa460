using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>
/// Checks what a soldier shows, sounds and reports in a battle: role and armour textures,
/// ammunition, speech, flashlight, skills and death. Each test hands Fight a body to run in the
/// battle and, where it needs one, a second lambda that sets the state the battle opens with.
/// Skills and damage are applied directly to Player, and the results are read from its rig, the
/// HUD, the sounds heard and the logged events.
/// </summary>
public sealed class SoldierTests : HudTest
{
    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 0)]
    public void TheSoldierShowsOnlyItsRoleAndWhatItWears(int role, int armour) => Fight(
        game =>
        {
            // One item can name several textures and two items can share one, so the names are
            // flattened here and made distinct before comparing.
            var worn = EquipManager.Instance.GetUseEquipIds()
                .SelectMany(id => EquipManager.Instance.GetEquipById(id)!.getEquipData().animatorName);
            Assert.Equal(GameConfigData.roleData[role].spineTexture.Order(), Shown(Global.mRolePathHead));
            Assert.Equal(worn.Distinct().Order(), Shown(Global.mEquipPathHead));

            // Keeps the shown attachments whose path contains the given head, which separates role
            // textures from equipment. Both sides are sorted, so order does not matter, but a
            // texture listed twice for a role would fail.
            static IEnumerable<string> Shown(string head) =>
                Player.Node.Get<RigRenderer>().Player.ShownAttachments().Where(path => path.Contains(head)).Distinct().Order();
        },
        () =>
        {
            PlayerData.mCurUsedRoleId = role;
            EquipManager.Instance.PutOnEquip(EquipManager.Instance.Add(armour).mId);
        });

    /// <summary>A battle that opens with 6 of the handgun's 12 in the magazine and 7 in reserve shows that, with half the ten pips lit.</summary>
    [Fact]
    public void TheBattleOpensWithTheAmmunitionShown() => Fight(
        game =>
        {
            Assert.Equal("6/7", game.TextOf("txt_des_2"));
            Assert.Equal(5, game.FindAll("bullet/spine_cd").Count());
        },
        () => (WeaponManager.Instance.GetCurWeapon().BulletNumInMagazine, WeaponManager.Instance.GetCurWeapon().BulletNum) = (6, 7),
        settle: 1.5f);

    /// <summary>In a story the soldier talks with his speech rig shown, and can switch his flashlight on and off.</summary>
    [Fact]
    public void TheSoldierTalksAndSwitchesHisFlashlight() => Fight(game =>
    {
        var speech = Player.Node.Get<RigRenderer>("dialogAnim");
        Player.StartDialog();
        Assert.Equal((true, "talk"), (speech.Node.Active, speech.Player.Current));
        Player.EndDialog();
        Assert.False(speech.Node.Active);

        Player.SwitchFlushLight(true);
        Assert.True(Player.Node["flushLight"].Active);
        Player.SwitchFlushLight(false);
        Assert.False(Player.Node["flushLight"].Active);
    });

    [Fact]
    public void EachHealIsHeardAndTheMedicalKitShowsItsTreatment() => Fight(game =>
    {
        PLAYER_SKILL[] skills = [PLAYER_SKILL.SKILL_ADDHP, PLAYER_SKILL.SKILL_ADDSPEED, PLAYER_SKILL.SKILL_AddHpAtOnce, PLAYER_SKILL.SKILL_UAV];
        foreach (var skill in skills)
        {
            // A new listener for each skill keeps one heal's sound from counting for the next.
            var ears = game.Listen();
            Player.UsePlayerSKill(skill);
            // The skill stands on both sides so that a failure names it. The speed skill also
            // plays the heal sound; only the UAV does not.
            Assert.Equal((skill, skill != PLAYER_SKILL.SKILL_UAV), (skill, ears.HaveHeard("battle_heal")));
            Assert.Equal((skill, skill == PLAYER_SKILL.SKILL_ADDHP), (skill, Player.Node["treateAnim"].Active));
            // The treatment must be hidden again by the time the next skill is checked.
            game.Wait(3);
        }
    });

    [Fact]
    public void SkillsAndADeathInTheThirdMissionAreHeardAndReported() => Fight(
        game =>
        {
            var ears = game.Listen();
            foreach (var skill in Enum.GetValues<PLAYER_SKILL>())
                Player.UsePlayerSKill(skill);
            // Gives the thrown skills time to go off, since the death that follows pauses the
            // battle.
            game.Wait(2.5f);
            Player.ExcuteDamage(99_999, 104);

            string[] reports = ["use_gre", "use_icegre", "use_skill6", "use_skill7"];
            // Level ids count from zero, so the third mission is reported as 2, while the death
            // event's name says 03. The damage call's second argument, 104, comes back as that
            // event's param.
            Assert.All(reports, name => Assert.Equal(1, Events(game, name, "\"levelId\":\"2\"")));
            Assert.Equal(1, Events(game, "level_03_boss_playerdie", "\"param\":\"104\""));
            Assert.Equal((3, 3), (DailyTaskManager.Instance.useBombCount, DailyTaskManager.Instance.UseBombTotalCount));
            string[] sounds = ["battle_heal", "battle_itemblast", "role_injured", "role_die01"];
            Assert.All(sounds, name => Assert.True(ears.HaveHeard(name)));
        },
        () => Global.mCurFightLevelId = 2);
}
