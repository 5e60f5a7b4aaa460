namespace Cinderwake.Engine;

/// <summary>The kinds of machine that a build may run on.</summary>
public enum Platform
{
    MacOS,
    Windows,
    Linux,
    IPhone,
    Android,
}

/// <summary>The machine as the player knows it.</summary>
public interface IDevice
{
    Platform Platform { get; }

    /// <summary>The English name of the system's language, such as "English".</summary>
    string SystemLanguage { get; }

    /// <summary>Hands a web or mail address to the player's own program for it.</summary>
    void OpenLink(string address);

    void CopyToClipboard(string text);

    /// <summary>Calls a static method of the Android activity and gives its answer, or 0 where there is none.</summary>
    int CallActivity(string method, params string[] arguments);
}
