using System.Text.RegularExpressions;

namespace Cinderwake.Engine;

public static partial class Tweens
{
    static readonly Counter Number = new();
    static readonly Regex TagOrCharacter = new("</?[a-z][^<>]*>|(?<character>.)", RegexOptions.Singleline);

    /// <summary>Hands a changing number to <paramref name="show"/> every frame.</summary>
    public static Tween TweenNumber(this IMortal target, float from, float to, float seconds, Action<float> show)
    {
        var job = Runner.Start(target, Number, new Vector4(to), seconds);
        (job.From, job.Extra.Subject) = (new Vector4(from), show);
        return new Tween(job);
    }

    /// <summary>
    /// Hands ever more of a text to <paramref name="show"/>, at an even rate. Rich-text tags stay whole and take no time.
    /// </summary>
    public static Tween TypeText(this IMortal target, string text, float seconds, Action<string> show)
    {
        var length = TagOrCharacter.Matches(text).Count(IsCharacter);
        var shown = -1;
        return target.TweenNumber(0, length, seconds, Reveal).Eased(Ease.Linear);

        void Reveal(float count)
        {
            if ((int)count == shown)
                return;

            var left = shown = (int)count;
            show(TagOrCharacter.Replace(text, match => !IsCharacter(match) || left-- > 0 ? match.Value : ""));
        }

        static bool IsCharacter(Match match) => match.Groups["character"].Success;
    }

    sealed class Counter : TweenKind
    {
        public override void Apply(TweenJob job, float amount) =>
            ((Action<float>)job.Extra.Subject!)(float.Lerp(job.From.X, job.To.X, amount));
    }
}
