namespace Cinderwake.Engine;

/// <summary>A ribbon along the way that its node has lately come. Switching it off clears it.</summary>
public sealed class Trail : Renderer
{
    /// <summary>One a frame, the newest first.</summary>
    readonly List<Vector2> points = [];

    /// <summary>How long a point of the ribbon lasts.</summary>
    public float Seconds { get; set; } = 0.2f;

    public float Width { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>By default the head's colour, faded out.</summary>
    public Color? EndColor { get; set; }

    public bool Additive { get; set; }

    /// <summary>Stretched along the ribbon, with its right edge at the head.</summary>
    public Sprite Sprite { get; set; } = Sprite.Blank;

    public override Rect Bounds
    {
        get
        {
            var bounds = Rect.Around(Node.WorldPosition, default);
            foreach (var point in points)
                bounds = bounds.Union(new Rect(point, point));
            return bounds.Grown(Math.Max(Width, EndWidth));
        }
    }

    public void Clear() => points.Clear();

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        (Vertex Left, Vertex Right) previous = default;
        for (var i = 0; i < points.Count && points.Count > 1; i++)
        {
            var age = i / (points.Count - 1f);
            var heading = (points[Math.Max(i - 1, 0)] - points[Math.Min(i + 1, points.Count - 1)]).Normalized();
            var side = new Vector2(-heading.Y, heading.X) * float.Lerp(Width, EndWidth, age) / 2;
            var color = Color.Lerp(Color, EndColor ?? Color.Faded(0), age).Pack(Additive);
            var left = new Vertex(Vector2.Transform(points[i] + side, worldToScreen), color, Sprite.Uv.At(new(1 - age, 0)));
            var right = new Vertex(Vector2.Transform(points[i] - side, worldToScreen), color, Sprite.Uv.At(new(1 - age, 1)));
            if (i > 0)
                list.Add(Sprite.Page, previous.Left, previous.Right, right, left);
            previous = (left, right);
        }
    }

    protected override void OnLateFrame()
    {
        if (points.Count > Math.Max(1, Clock.Frames(Seconds)))
            points.RemoveAt(points.Count - 1);
        points.Insert(0, Node.WorldPosition);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
