using System.Globalization;
using static DailyTaskType;

public sealed partial class DailyTaskData
{
    const string AnyMissionText = "-1";

    /// <summary>The task's text with its parameters filled in.</summary>
    public string GetTaskDescrib()
    {
        var text = GameConfigData.dailyTaskDesData[key].des;

        // Kills with one class of gun name the class and the count, and nothing else.
        if (type == UseTypeWeaponKillCount)
            return text.Replace("{1}", Global.gunType[paramList[1]]).Replace("{0}", Number(paramList[0]));

        var isMissionWithGun = type is UseTypeWeaponPassLevelCount or UseTypeWeaponKillMonsterCount;
        foreach (var (i, value) in paramList.Index())
            text = text.Replace($"{{{i}}}", isMissionWithGun && i == 1 ? Global.gunType[value] : Number(value));

        return isMissionWithGun || text.Contains("mission") ? text.Replace(AnyMissionText, "") : text;

        static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
