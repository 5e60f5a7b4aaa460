namespace Cinderwake.Engine;

/// <summary>The outside services. What they have to say reaches the game through <see cref="Stage.Notices"/>.</summary>
public interface IServices
{
    /// <summary>What the build was told of its outside services, by name: addresses and keys. The engine reads none.</summary>
    IReadOnlyDictionary<string, string> Settings { get; }

    IDevice Device { get; }

    IAds Ads { get; }

    IAnalytics Analytics { get; }

    IConversions Conversions { get; }
}

/// <summary>The analytics service that takes named events with parameters.</summary>
public interface IAnalytics
{
    void Start(string key, string channel, string custom);

    void Send(string name, int value, IReadOnlyDictionary<string, string> parameters);

    void Pause();
}

/// <summary>The second analytics service, which takes the bare names of conversion events.</summary>
public interface IConversions
{
    /// <param name="done">Hears in a later frame whether the service can be used.</param>
    void CheckAvailability(Action<bool> done);

    void EnableCollection();

    void LogLogin();

    void LogEvent(string name);
}
