namespace Cinderwake.Desktop.Tests;

public class ScenarioTests
{
    public static TheoryData<string> Names =>
        [.. Scenario.Playtests.Where(scenario => scenario.IsRoutine).Select(scenario => scenario.Name)];

    public static TheoryData<string> PictureSets =>
        [.. Scenario.All.OfType<PictureSet>().Where(set => set.IsRoutine).Select(set => set.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheScenarioReachesItsEnd(string name) => Named(name).Run(new GameSetup());

    // A set proves little, but what it stages must not make the game log an exception, and every button it taps must be there.
    [Theory]
    [MemberData(nameof(PictureSets))]
    public void ThePictureSetIsTakenWithoutAFault(string name) => Named(name).Run(new GameSetup());

    // An hour of random play is too long for every seed; these few keep the monkey honest.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheMonkeyBreaksNothing(int seed) => Named("monkey").Run(new GameSetup { Seed = seed });

    static Scenario Named(string name) => Scenario.All.Single(scenario => scenario.Name == name);
}
