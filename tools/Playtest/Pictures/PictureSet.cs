namespace Cinderwake.Playtest;

/// <summary>
/// Pictures of the screens for the eye, which <c>./dev shots</c> takes. A set is no playtest: to reach a state in a few
/// steps it may stage what play would bring about, calling the game past the screen, and it checks little of what it
/// shows. The tests run each only to see that the game gets through it without logging an exception.
/// </summary>
public abstract class PictureSet : Scenario;
