/*
 * Tells the game about the machine and passes links and texts on to the desktop. OpenLink checks
 * the address first, then gives it to the host's openLink or, without one, to Launch, which starts
 * the system's own opener for the Platform found at construction. A link of another scheme, or an
 * opener that cannot be started, ends in a logged warning.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Cinderwake.Desktop;

sealed class DesktopDevice(Action<string>? openLink, Action<string>? copyText) : IDevice
{
    static readonly CultureInfo SystemCulture = CultureInfo.InstalledUICulture;

    public Platform Platform { get; } =
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux;

    /// <summary>
    /// "English (United States)" is cut at " (" to "English". The invariant culture has no name and
    /// no real language, so it counts as English.
    /// </summary>
    public string SystemLanguage => SystemCulture.Name == "" ? "English" : SystemCulture.EnglishName.Split(" (")[0];

    public void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "https" or "mailto")
            (openLink ?? Launch)(link.AbsoluteUri);
        else
            Log.Warning($"'{address}' is neither an https nor a mailto link, so it is not opened.");
    }

    public void CopyToClipboard(string text) => copyText?.Invoke(text);

    public int CallActivity(string method, params string[] arguments) => 0;

    // The link is one argument of a fixed program; no shell reads it.
    void Launch(string link)
    {
        var opener = Platform switch
        {
            Platform.Windows => new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link]),
            Platform.MacOS => new ProcessStartInfo("open", [link]),
            _ => new ProcessStartInfo("xdg-open", [link]),
        };
        try
        {
            // Dispose lets go of the handle only; the started program runs on.
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception missing)
        {
            Log.Warning($"{link} cannot be opened: {missing.Message}");
        }
    }
}
