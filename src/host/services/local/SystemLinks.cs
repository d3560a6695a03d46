using System.Diagnostics;

namespace Wagonway.Host;

/// <summary>Opens links with the system's opener, as one argument that no shell ever sees.</summary>
public sealed class SystemLinks(string contentFolder, Action<ProcessStartInfo> launch) : ILinks
{
    public void Open(string url)
    {
        if (Resolve(url) is not { } address)
        {
            Log.Warning($"Not a link that can be opened: {url}");
            return;
        }

        launch(OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]));
    }

    // An opener runs whatever it is given, so anything but a page, a mail or a store entry stops here.
    private string? Resolve(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && !uri.IsFile)
        {
            return uri.Scheme is "http" or "https" or "mailto" or "market" ? uri.AbsoluteUri : null;
        }

        string page = Path.GetFullPath(uri?.LocalPath ?? url, contentFolder);
        return Path.GetExtension(page) == ".html" && File.Exists(page) ? new Uri(page).AbsoluteUri : null;
    }
}
