/*
 * Stands in for the platform, advertising, analytics and sound services, turning requests into
 * short strings in one shared list. The constructor builds a stage around this object, runs the
 * game's start-up and one frame, so the list already holds the start-up calls when a test gets the
 * phone. Tests read it through Take or During, which both empty it, and send advertising notices
 * the other way with Say.
 */
using Cinderwake.Desktop;
using orvelCommon;

namespace Cinderwake.Game.Tests;

/// <summary>Outside services that write down what is asked of them, and say what a test tells them to.</summary>
sealed class Phone : IServices, IDevice, IAds, IAnalytics, IConversions, ISoundDevice, IVoice
{
    /// <summary>Puts a stage on this phone in the place of the game's own, and starts the game up.</summary>
    public Phone(GameDriver game, Platform platform = Platform.Android)
    {
        // Set before the stage is made, because the stage is handed this object and start-up
        // chooses the advertising key by platform.
        Platform = platform;
        new DesktopHost(game.Host.ContentFolder, game.SaveFolder, this) { Sound = this }.NewStage(seed: 1);
        GameLoder.StartUp();
        Stage.Current.Step();
    }

    public event Action<AdNotice>? Noticed;

    public Platform Platform { get; }

    public bool IsVideoAvailable { get; set; } = true;

    public string SystemLanguage => "English";

    public IReadOnlyDictionary<string, string> Settings { get; } =
        new Dictionary<string, string> { ["analyticsKey"] = "KEY", ["adsKeyAndroid"] = "a1", ["adsKeyIPhone"] = "i1" };

    public IDevice Device => this;

    public IAds Ads => this;

    public IAnalytics Analytics => this;

    public IConversions Conversions => this;

    public float Volume { set => Calls.Add($"volume {value}"); }

    public bool IsPaused { set => Calls.Add($"paused {value}"); }

    List<string> Calls { get; } = [];

    /// <summary>What was asked since the last call of this.</summary>
    public string[] Take()
    {
        // Copied before the list is cleared, or the caller would get an empty answer.
        string[] calls = [.. Calls];
        Calls.Clear();
        return calls;
    }

    /// <summary>
    /// Clears first, so calls left over from start-up or an earlier step don't mix with those that
    /// the action causes.
    /// </summary>
    public string[] During(Action action)
    {
        Calls.Clear();
        action();
        return Take();
    }

    public void Say(AdEvent notice) => Noticed?.Invoke(new AdNotice(notice));

    /// <summary>
    /// Answers 1 whatever the method, which mobileMethd.isInstallGame turns into true on Android.
    /// </summary>
    public int CallActivity(string method, params string[] arguments)
    {
        Calls.Add($"{method}({string.Join(", ", arguments)})");
        return 1;
    }

    /// <summary>
    /// The phone is its own voice, so a later stop or volume change lands in the same list, without
    /// telling which sound it was for.
    /// </summary>
    public IVoice Start(Sound sound, float volume, bool loop)
    {
        Calls.Add($"{(loop ? "loop" : "play")} {sound.Path} {volume}");
        return this;
    }

    public void PlayOnce(Sound sound, float volume) => Calls.Add($"once {sound.Path} {volume}");

    // Reading ahead changes nothing that a player hears, so no test looks for it here.
    public void Prepare(Sound sound) { }

    public void Stop() => Calls.Add("stop");

    public void OpenLink(string address) => Calls.Add($"open {address}");

    public void CopyToClipboard(string text) => Calls.Add($"clipboard {text}");

    public void Start(string key) => Calls.Add($"ads {key}");

    public void ShowVideo() => Calls.Add("video");

    public void ShowInterstitial() => Calls.Add("show interstitial");

    public void LoadInterstitial() => Calls.Add("load interstitial");

    public void Start(string key, string channel, string custom) => Calls.Add($"analytics {key}");

    /// <summary>
    /// Leaves value out of the record, so no expectation built on these strings covers it.
    /// </summary>
    public void Send(string name, int value, IReadOnlyDictionary<string, string> parameters) =>
        Calls.Add($"{name} {string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");

    public void Pause() => Calls.Add("pause");

    /// <summary>
    /// Doesn't call done, so tests that need conversions set Global.mIsConversionInitSuccess
    /// themselves.
    /// </summary>
    public void CheckAvailability(Action<bool> done) => Calls.Add("check");

    public void EnableCollection() => Calls.Add("collect");

    public void LogLogin() => Calls.Add("login");

    public void LogEvent(string name) => Calls.Add(name);
}
