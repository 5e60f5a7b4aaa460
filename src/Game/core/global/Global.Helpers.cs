using System.Text;

public static partial class Global
{
    /// <summary>
    /// Writes the two largest units of a countdown over the builder's text: "02d:03h", "01h:05m", "05m", "07s".
    /// </summary>
    public static StringBuilder flushTime(TimeSpan ts, StringBuilder time)
    {
        var (large, largeUnit, small, smallUnit) =
            ts.Days > 0 ? (ts.Days, 'd', ts.Hours, 'h')
            : ts.Hours > 0 ? (ts.Hours, 'h', ts.Minutes, 'm')
            : (ts.Minutes, 'm', ts.Seconds, 's');

        time.Clear();
        if (large > 0)
            time.Append($"{large:00}{largeUnit}");
        if (small > 0)
            time.Append($"{(large > 0 ? ":" : "")}{small:00}{smallUnit}");
        return time;
    }

    /// <summary>A point up to <paramref name="radius"/> to the right of and above another.</summary>
    public static Vector2 GetRandomPosition(Vector2 position, float radius) =>
        position + new Vector2(Rng.Range(0, radius), Rng.Range(0, radius));

    /// <summary>A point of the curve with one control point: a quadratic one, despite the name.</summary>
    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    /// <summary>The end of each segment of the curve; the start is not among them.</summary>
    public static Vector2[] GetBeizerList(Vector2 startPoint, Vector2 controlPoint, Vector2 endPoint, int segmentNum) =>
    [
        .. Enumerable.Range(1, segmentNum)
            .Select(i => CalculateCubicBezierPoint(i / (float)segmentNum, startPoint, controlPoint, endPoint)),
    ];

    public static void OpenEmail() =>
        App.Device.OpenLink($"mailto:{m_email}?subject={Uri.EscapeDataString(ServiceSettings.ProductName)}");

    public static void FollowFaceBook()
    {
        if (App.Platform == Platform.IPhone)
            IOSBrige.requestToWeb(ServiceSettings.Current.SocialPage);
        else
            App.Device.OpenLink(ServiceSettings.Current.SocialPage);
    }
}
