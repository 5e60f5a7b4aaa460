using System.Text;

public static class Countdown
{
    static readonly StringBuilder Words = new();

    /// <summary>Shows the time left, or nothing once it is over. It allocates only when the words change.</summary>
    public static void CountDownTo(this Text label, DateTime end)
    {
        Global.flushTime(end - Clock.Now, Words.Clear());
        if (!Words.Equals(label.Value.AsSpan()))
            label.Value = Words.ToString();
    }
}
