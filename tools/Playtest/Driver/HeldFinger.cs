namespace Cinderwake.Playtest;

/// <summary>A finger that is on the screen until it is lifted. The game sees what it does in the next frame.</summary>
public sealed class HeldFinger : IDisposable
{
    readonly Input input;
    readonly int id;
    bool isDown = true;

    internal HeldFinger(Input input, int id, Vector2 point)
    {
        (this.input, this.id, Start, Point) = (input, id, point, point);
        input.Press(id, point);
    }

    /// <summary>Where it came down.</summary>
    public Vector2 Start { get; }

    public Vector2 Point { get; private set; }

    public void MoveTo(Vector2 point) => input.Move(id, Point = point);

    /// <summary>Holds it at an offset from where it came down, as on a stick.</summary>
    public void Push(Vector2 offset) => MoveTo(Start + offset);

    public void Lift()
    {
        if (isDown)
            input.Lift(id, Point);
        isDown = false;
    }

    void IDisposable.Dispose() => Lift();
}
