namespace Cinderwake.Engine;

/// <summary>
/// A component that hears when a collider on its node begins to overlap another and one of the two is a trigger.
/// Like all contact notices it comes after the physics step, so it may change the world.
/// </summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Hears of a lasting overlap in every physics step after the one in which it began.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>
/// Hears when an overlap ends. When a side is switched off or destroyed the notice comes with the next physics step, also to a
/// component that is itself switched off by then.
/// </summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Hears when a solid collider on its node bumps into another; one of the two has a dynamic body.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collider other);
}

/// <summary>Hands contact notices to the components on a collider's node.</summary>
static class Contacts
{
    public static bool HasTriggerListener(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ITriggerEnter or ITriggerStay or ITriggerExit)
                return true;
        }
        return false;
    }

    public static void Enter(Collider own, Collider other) =>
        Tell<ITriggerEnter>(own, other, static call => call.Listener.OnTriggerEnter(call.Other));

    public static void Stay(Collider own, Collider other) =>
        Tell<ITriggerStay>(own, other, static call => call.Listener.OnTriggerStay(call.Other));

    public static void Exit(Collider own, Collider other) =>
        Tell<ITriggerExit>(own, other, static call => call.Listener.OnTriggerExit(call.Other), evenIfOff: true);

    public static void Bump(Collider own, Collider other) =>
        Tell<ICollisionEnter>(own, other, static call => call.Listener.OnCollisionEnter(call.Other));

    static void Tell<T>(Collider own, Collider other, Action<(T Listener, Collider Other)> notice, bool evenIfOff = false)
    {
        var components = own.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: true, IsGone: false } component and T listener && (component.IsLive || evenIfOff))
                Guard.Run(notice, (listener, other));
        }
    }
}
