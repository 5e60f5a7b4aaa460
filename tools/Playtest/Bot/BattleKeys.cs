namespace Cinderwake.Playtest;

/// <summary>The keys that are held down in a battle.</summary>
public sealed class BattleKeys(GameDriver game)
{
    /// <summary>A key is held when its axis has this share of the way, which picks the nearest of eight directions.</summary>
    const float KeyShare = 0.38f;

    readonly HashSet<Key> held = [];

    /// <summary>Where the mouse is held down, if it is.</summary>
    Vector2? pointer;

    public void Steer(Vector2 way)
    {
        var threshold = KeyShare * way.Length();
        Hold(Key.D, way.X > threshold);
        Hold(Key.A, way.X < -threshold);
        Hold(Key.W, way.Y > threshold);
        Hold(Key.S, way.Y < -threshold);
    }

    public bool IsHeld(Key key) => held.Contains(key);

    public void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
            game.Input.KeyDown(key);
        else if (!down && held.Remove(key))
            game.Input.KeyUp(key);
    }

    /// <summary>Presses a key for one glance, if it is wanted and was up before.</summary>
    public void Peck(Key key, bool wanted) => Hold(key, wanted && !IsHeld(key));

    /// <summary>Holds the mouse down at a point of the screen, moves it there if it is down already, or lifts it.</summary>
    public void Point(Vector2? at)
    {
        if (at is { } point)
        {
            if (pointer is null)
                game.Input.Press(Input.Mouse, point);
            else
                game.Input.Move(Input.Mouse, point);
        }
        else if (pointer is { } last)
        {
            game.Input.Lift(Input.Mouse, last);
        }
        pointer = at;
    }

    public bool IsPointing => pointer is not null;

    public void LetGo()
    {
        foreach (var key in held.ToArray())
            Hold(key, false);
        Point(null);
    }
}
