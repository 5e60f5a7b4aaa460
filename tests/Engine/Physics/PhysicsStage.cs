/*
 * Gives physics tests a fixed set of layers, written before a test makes its world, and helpers to
 * build that world and listen to it.
 */
namespace Cinderwake.Engine.Tests;

public abstract class PhysicsStage : ProbedStage
{
    /// <summary>
    /// A meeting named by one layer holds for both: Default and actor collide though actor names
    /// only itself.
    /// </summary>
    protected PhysicsStage() => Write("layers.xml", """
        <Layers>
          <Layer name="Default" meets="Default; actor"/>
          <Layer name="actor" meets="actor"/>
          <Layer name="reach" meets="actor"/>
          <SortingLayer name="Default"/>
        </Layers>
        """);

    protected Node World(string nodes) => Create($"<Node>{nodes}</Node>");

    /// <summary>The contact notices of the next frames.</summary>
    protected string Contacts(int frames = 1)
    {
        Step(frames);
        return Heard("enter", "stay", "exit", "bump");
    }
}
