using Cinderwake.Content.Maps;

namespace Cinderwake.Content.Checks;

sealed partial class MapCheck
{
    const int StarsOfAMission = 3;

    void CheckMission(List<(BuiltMap Map, Node Root)> maps)
    {
        var stars = maps.Sum(entry => entry.Map.Targets.Count(target => target.Task.IsStarTask));
        if (stars != StarsOfAMission)
            build.Report(maps[0].Map.Source.Where, $"the mission needs {StarsOfAMission} stars, and has {stars}");
    }
}
