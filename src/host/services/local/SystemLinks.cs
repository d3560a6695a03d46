using System.ComponentModel;
using System.Diagnostics;

namespace Wagonway.Host;

/// <summary>
/// Opens links with the system's opener, as one argument that no shell ever sees, and reports those that it can't.
/// </summary>
/// <param name="start">Starts a program, as <see cref="Process.Start(ProcessStartInfo)"/> does.</param>
public sealed class SystemLinks(string contentFolder, Func<ProcessStartInfo, Process?> start, TimeProvider clock)
    : ILinks
{
    // Some openers wait for the browser that they started. One that has run this long has found a program.
    private static readonly TimeSpan HandOverTime = TimeSpan.FromSeconds(10);

    private readonly List<Opening> _openings = [];

    public Promise Open(string url)
    {
        if (Resolve(url) is not { } link)
        {
            Log.Warning($"Not a link that can be opened: {url}");
            return Promise.Rejected(new LinkNotOpenedException(url));
        }

        var opener = OpenerFor(link.Address);
        try
        {
            if (start(opener) is not { } process)
            {
                // The system handed the link to a program that was running already.
                return Promise.Resolved();
            }

            var opening = new Opening(process, link, new Promise(), clock.GetTimestamp());
            _openings.Add(opening);
            return opening.Outcome;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"{opener.FileName} could not be started: {error.Message}");
            return Promise.Rejected(link.NotOpened());
        }
    }

    public void DeliverOutcomes()
    {
        foreach (var opening in _openings.ToArray())
        {
            if (opening.Process.HasExited || clock.GetElapsedTime(opening.Started) >= HandOverTime)
            {
                _openings.Remove(opening);
                Settle(opening);
            }
        }
    }

    private static ProcessStartInfo OpenerFor(string address) => OperatingSystem.IsWindows()
        ? new ProcessStartInfo(address) { UseShellExecute = true }
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);

    // An opener that finds no program for a link says so only by its exit code.
    private static void Settle(Opening opening)
    {
        using var process = opening.Process;
        if (process.HasExited && process.ExitCode != 0)
        {
            Log.Warning($"The opener of {opening.Link.Address} failed with exit code {process.ExitCode}.");
            opening.Outcome.Reject(opening.Link.NotOpened());
        }
        else
        {
            opening.Outcome.Resolve();
        }
    }

    // An opener runs whatever it is given, so anything but a page, a mail or a store entry stops here.
    private Link? Resolve(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && !uri.IsFile)
        {
            return uri.Scheme is "http" or "https" or "mailto" or "market" ? new Link(uri.AbsoluteUri, null) : null;
        }

        string page = Path.GetFullPath(uri?.LocalPath ?? url, contentFolder);
        return Path.GetExtension(page) == ".html" && File.Exists(page)
            ? new Link(new Uri(page).AbsoluteUri, page)
            : null;
    }

    /// <param name="Page">The file of a packaged page, which the player can open by hand.</param>
    private sealed record Link(string Address, string? Page)
    {
        public LinkNotOpenedException NotOpened() => new(Page ?? Address, isPage: Page is not null);
    }

    private sealed record Opening(Process Process, Link Link, Promise Outcome, long Started);
}
