using System.Globalization;
using static DailyTaskType;

public sealed partial class DailyTaskData
{
    const string AnyMissionText = "-1";

    /// <summary>The task's text with its parameters filled in.</summary>
    public string GetTaskDescrib()
    {
        var isMissionWithGun = type is UseTypeWeaponPassLevelCount or UseTypeWeaponKillMonsterCount;
        var namesGun = isMissionWithGun || type == UseTypeWeaponKillCount;

        var text = GameConfigData.dailyTaskDesData[key].des;
        foreach (var (i, value) in paramList.Index())
        {
            var words = namesGun && i == 1 ? Global.gunType[value] : value.ToString(CultureInfo.InvariantCulture);
            text = text.Replace($"{{{i}}}", words);
        }

        return isMissionWithGun || text.Contains("mission") ? text.Replace(AnyMissionText, "") : text;
    }
}
