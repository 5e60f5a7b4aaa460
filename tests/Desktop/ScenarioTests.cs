namespace Cinderwake.Desktop.Tests;

public class ScenarioTests
{
    public static TheoryData<string> Names =>
        [.. Scenario.All.Where(scenario => scenario.IsRoutine).Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheScenarioReachesItsEnd(string name) =>
        Scenario.All.Single(scenario => scenario.Name == name).Run(new GameSetup());
}
