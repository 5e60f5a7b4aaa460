using nkast.Aether.Physics2D.Dynamics;

namespace Cinderwake.Engine;

public enum BodyKind
{
    /// <summary>Moves by its velocity and by forces, and is stopped and pushed by what it meets.</summary>
    Dynamic,

    /// <summary>Moves by its velocity alone and pushes dynamic bodies aside.</summary>
    Kinematic,

    Static,
}

/// <summary>Lets physics move a node. Code may move the node as well: the body follows it before every step.</summary>
public sealed class Body : Component
{
    Vector2 force;
    float torque;
    float weighedMass;

    public BodyKind Kind { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>How fast the velocity dies away: by a factor of e in 1 / drag seconds.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; }

    /// <summary>Neither its velocity nor other bodies move it.</summary>
    public bool FreezePosition { get; set; }

    public bool FreezeRotation { get; set; }

    /// <summary>Its counterpart in the solver while it is live.</summary>
    internal Puppet? Puppet { get; private set; }

    BodyType SolverType => Kind switch
    {
        BodyKind.Static => BodyType.Static,
        BodyKind.Dynamic when !FreezePosition => BodyType.Dynamic,
        _ => BodyType.Kinematic,
    };

    /// <summary>Pushes during the next step only.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    /// <summary>Twists during the next step only.</summary>
    public void AddTorque(float amount) => torque += amount;

    /// <summary>Its colliders have changed, and with them how hard it is to turn.</summary>
    internal void Reweigh() => weighedMass = 0;

    internal void BeforeStep()
    {
        var twin = Puppet!.Twin;
        if (twin.BodyType != SolverType || twin.FixedRotation != FreezeRotation || weighedMass != Mass)
        {
            (twin.BodyType, twin.FixedRotation, weighedMass) = (SolverType, FreezeRotation, Mass);
            twin.ResetMassData();
            if (twin.BodyType == BodyType.Dynamic)
                (twin.Mass, twin.Inertia) = (Mass, twin.Inertia * Mass / twin.Mass);
        }

        Puppet.FollowNode();
        twin.LinearVelocity = (FreezePosition ? default : Velocity).ToSolver();
        twin.AngularVelocity = FreezeRotation ? 0 : float.DegreesToRadians(Spin);
        (twin.LinearDamping, twin.AngularDamping) = (Drag, SpinDrag);
        twin.ApplyForce(force.ToSolver(), twin.WorldCenter);
        twin.ApplyTorque(torque);
        (force, torque) = (default, 0);
    }

    internal void AfterStep()
    {
        Puppet!.LeadNode();
        Velocity = Puppet.Twin.LinearVelocity.FromSolver();
        Spin = float.RadiansToDegrees(Puppet.Twin.AngularVelocity);
    }

    protected override void OnEnable()
    {
        Puppet = Stage.Current.Physics.Add(this);
        Reweigh();
    }

    protected override void OnDisable()
    {
        Stage.Current.Physics.Remove(this);
        Puppet = null;
    }
}
