namespace Cinderwake.Playtest;

/// <summary>What the playtests that take pictures check of each.</summary>
public static class ShotsSteps
{
    extension(GameDriver game)
    {
        /// <summary>Fails unless each of these texts stands whole on the screen, where the picture was taken.</summary>
        public void ExpectShowing(string shot, params string[] texts)
        {
            var shown = game.Texts.ToHashSet();
            foreach (var text in texts)
                game.Expect(shown.Contains(text), $"'{text}' in {shot}, among {string.Join(" | ", shown)}");
        }
    }
}
