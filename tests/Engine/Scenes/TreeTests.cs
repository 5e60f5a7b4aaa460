namespace Cinderwake.Engine.Tests;

public class TreeTests : TestStage
{
    [Fact]
    public void AWalkGoesDownEachBranchBeforeTheNextAndFailsWhenTheTreeChangesUnderIt()
    {
        var top = Create("""
            <Node name="top">
              <Node name="a"><Node name="a1"><Node name="a11"><Node name="a111"/></Node></Node><Node name="a2"/></Node>
              <Node name="b"/>
              <Node name="c"><Node name="c1"/></Node>
            </Node>
            """);
        Assert.Equal(["top", "a", "a1", "a11", "a111", "a2", "b", "c", "c1"], top.Subtree().Select(node => node.Name));

        // Skipping or repeating a node would go unnoticed, so a change in the middle of a walk must end it.
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var node in top.Subtree())
            {
                if (node.Name == "a11")
                    _ = new Node("late", top["a"]);
            }
        });
    }
}
