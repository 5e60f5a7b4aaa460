/// <summary>A number on rolling drums: the children "anim1" (thousands) to "anim4" (ones).</summary>
public sealed class DigitCounter : Component
{
    const int Drums = 4;
    const int Largest = 9999;

    public void Show(int value)
    {
        foreach (var (drum, digit) in DigitsOf(value))
            drum.Play("1" + digit, loop: true);
    }

    /// <summary>
    /// Plays each digit's own clip once, then loops the clip that Show uses: for a 4, "4" and then
    /// "14".
    /// </summary>
    public void RollTo(int value)
    {
        foreach (var (drum, digit) in DigitsOf(value))
        {
            drum.Play($"{digit}");
            drum.Queue("1" + digit, loop: true);
        }
    }

    /// <summary>
    /// Gives one digit to each drum, thousands first: 42 becomes "0042", with 4 on "anim3" and 2 on
    /// "anim4". Clamping turns -5 into "0000" and 12000 into "9999", as a fifth digit would have no
    /// drum.
    /// </summary>
    IEnumerable<(RigWidget Drum, char Digit)> DigitsOf(int value) => $"{Math.Clamp(value, 0, Largest)}".PadLeft(Drums, '0')
        .Select((digit, place) => (Node.Get<RigWidget>("anim" + (place + 1)), digit));
}
