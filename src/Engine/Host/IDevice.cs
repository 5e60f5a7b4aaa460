namespace Cinderwake.Engine;

/// <summary>The pop-up rule tables name a platform by these numbers.</summary>
public enum Platform
{
    MacOS = 1,
    Windows = 2,
    Linux = 3,
    IPhone = 8,
    Android = 11,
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
