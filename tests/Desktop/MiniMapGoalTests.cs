namespace Cinderwake.Desktop.Tests;

public class MiniMapGoalTests
{
    /// <summary>
    /// On Ash Street the soldier starts at (6, -16) and the first target is the crossing's marker at (37.6, -16). The minimap
    /// shows 24 units of height in a window of 128 by 104, so 12 units up and down and 12 * 128 / 104 = 14.77 to either side;
    /// the arrow keeps 1.6 inside that, so the mark shows from 14.77 - 1.6 = 13.17 units away, for a soldier east of 24.43.
    /// </summary>
    [Theory]
    [InlineData(6, false, 6 + 14.77 - 1.6)]
    [InlineData(24.2, false, 24.2 + 14.77 - 1.6)]
    [InlineData(24.7, true, 37.6)]
    [InlineData(30, true, 37.6)]
    public void ItMarksTheTargetWithinTheMinimapAndPointsAlongItsEdgeToOneBeyond(float soldierX, bool isNear, float expectedX) =>
        FreshGame.Run(new GameSetup { Map = "ash_street" }, game =>
        {
            game.Prepare(save => save.PastTutorial());
            game.Start();
            game.WaitUntil(() => Global.mInitGame);
            GameManager.Instance.CurPlayer.Node.WorldPosition = new Vector2(soldierX, -16);
            game.Step(3);

            var goal = game.Find("MiniMapGoal");
            var (mark, arrow) = (goal["mark"], goal["arrow"]);
            Assert.Equal((isNear, !isNear), (mark.Active, arrow.Active));
            var shown = isNear ? mark : arrow;
            Assert.Equal(expectedX, shown.WorldPosition.X, 0.05f);
            Assert.Equal(-16, shown.WorldPosition.Y, 0.05f);
            if (!isNear)
                Assert.Equal(-90, arrow.WorldRotation, 0.5f);
        });
}
