namespace Cinderwake.Engine;

public sealed partial class Particles
{
    /// <summary>Each particle takes one of them.</summary>
    public Sprite[] Sprites { get; set; } = [Sprite.Blank];

    /// <summary>Whether it plays whenever it is switched on.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>Particles sent out at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>For how many seconds the rate holds; without end by default.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Particles move with the node, rather than stay behind in the world.</summary>
    public bool Local { get; set; }

    /// <summary>The size of the box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Degrees from the node's forward.</summary>
    public Spread Direction { get; set; } = new(-180, 180);

    public Spread Speed { get; set; }

    /// <summary>In seconds.</summary>
    public Spread Life { get; set; } = new(1, 1);

    /// <summary>Times the sprite's own size.</summary>
    public Spread Zoom { get; set; } = new(1, 1);

    /// <summary>
    /// Degrees a second. A particle that spins is born at any angle; any other points its x axis where it was sent.
    /// </summary>
    public Spread Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses a second.</summary>
    public float Drag { get; set; }

    /// <summary>Factors on the size, spread evenly over a particle's life.</summary>
    public float[] Sizes { get; set; } = [1];

    /// <summary>Spread evenly over a particle's life.</summary>
    public Color[] Colors { get; set; } = [Color.White, Color.White.Faded(0)];

    /// <summary>Draws a particle along its flight, longer by this share for each unit a second of its speed.</summary>
    public float Stretch { get; set; }

    public bool Additive { get; set; }
}
