/*
 * Checks the services that hand work to other programs, namely links, notifications and helpers,
 * and the analytics timer. Most tests catch the ProcessStartInfo in _launched and start nothing;
 * those about failing programs start real, short processes. Delays run on WallClock, which a test
 * advances by hand, while Patience waits for real processes. What became of a started opener is
 * learned through SystemLinks.DeliverOutcomes, so that has to be called until the promise settles.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Wagonway.Host.Tests;

public sealed class LocalServicesTests : TestStage
{
    private readonly List<ProcessStartInfo> _launched = [];

    /// <summary>
    /// The second value is how the text given to the opener must end, or null if nothing may be
    /// started. Shell characters have to arrive unchanged, and a page must exist in the content
    /// folder; absolute paths, options and other schemes are refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=$(c);d", "https://example.org/a?b=$(c);d")]
    [InlineData("mailto:a@example.org?subject=Hi%20there&body=", "mailto:a@example.org?subject=Hi%20there&body=")]
    [InlineData("market://details?id=a.b", "id=a.b")]
    [InlineData("terms.html", "/terms.html")]
    [InlineData("absent.html", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("ssh://example.org", null)]
    [InlineData("", null)]
    public void Only_pages_mail_and_the_store_reach_the_opener(string url, string? expectedEnd)
    {
        using var content = new TemporaryFolder();
        File.WriteAllText(content["terms.html"], "");

        var outcome = new SystemLinks(content.Path, Record, WallClock).Open(url);

        if (expectedEnd is null)
        {
            Assert.Empty(_launched);
            Assert.Single(Problems);
            Assert.IsType<LinkNotOpenedException>(outcome.Error);
        }
        else
        {
            var opener = Assert.Single(_launched);
            // SingleOrDefault throws on more than one argument, so an address split at a special
            // character fails. With no argument the address itself is the file name.
            Assert.EndsWith(expectedEnd, opener.ArgumentList.SingleOrDefault() ?? opener.FileName);
        }
    }

    [Theory]
    [InlineData("not installed", "https://example.org/a", "https://example.org/a")]
    [InlineData("failing", "terms.html", "terms.html")]
    [InlineData("succeeding", "terms.html", null)]
    [InlineData("still running", "https://example.org/a", null)]
    public void A_link_that_no_program_opens_is_reported_with_its_address_or_its_pages_file(
        string opener, string url, string? reportedEnd)
    {
        using var content = new TemporaryFolder();
        File.WriteAllText(content["terms.html"], "");
        // A null program makes the launcher below throw, as Process.Start does for a missing
        // program. The missing dll makes dotnet exit with an error, --version ends well, and sleep
        // outlasts the test.
        var program = opener == "not installed" ? null : Process.Start(opener switch
        {
            "failing" => Quiet(new ProcessStartInfo("dotnet", ["no-such-link.dll"])),
            "succeeding" => Quiet(new ProcessStartInfo("dotnet", ["--version"])),
            _ => new ProcessStartInfo("sleep", ["60"]),
        });
        var links = new SystemLinks(
            content.Path, _ => program ?? throw new Win32Exception(2, "No such file or directory"), WallClock);

        var outcome = links.Open(url);
        if (opener == "still running")
        {
            // A handle of the test's own, so that Kill does not depend on what SystemLinks does
            // with the one it was given.
            using var sleeper = Process.GetProcessById(program!.Id);
            links.DeliverOutcomes();
            Assert.True(outcome.IsPending);
            // An opener that still runs after 10 seconds counts as having opened the link. The
            // outcome is delivered before the kill, since a killed process would look like a
            // failed one.
            WallClock.Advance(TimeSpan.FromSeconds(10));
            links.DeliverOutcomes();
            sleeper.Kill();
        }

        Patience.Until(() => Settled(links, outcome), "the opener to end");
        var error = outcome.Error as LinkNotOpenedException;
        Assert.Equal(reportedEnd is not null, error is not null);
        if (reportedEnd is not null)
        {
            Assert.EndsWith(reportedEnd, error!.Address);
            // A page is reported as a full path to its file, a web address as it is and not as a
            // page.
            Assert.Equal(url == "terms.html", error.IsPage && Path.IsPathFullyQualified(error.Address));
        }
    }

    [Fact]
    public void A_notification_is_shown_once_after_its_delay_unless_it_was_cancelled()
    {
        using var notifications = new DesktopNotifications("Game", WallClock, _launched.Add);
        notifications.Schedule(new LocalNotification(TimeSpan.FromHours(1), "Soon", "Full", default, ""));
        notifications.Schedule(new LocalNotification(TimeSpan.FromHours(24), "Late", "Full", default, ""));

        WallClock.Advance(TimeSpan.FromMinutes(59));
        Assert.Empty(_launched);
        // Now at 3 hours 59 minutes: the first is shown, the second still waits and is cancelled.
        // The two days that follow pass its 24 hours without another launch.
        WallClock.Advance(TimeSpan.FromHours(3));
        notifications.CancelAll();
        WallClock.Advance(TimeSpan.FromDays(2));

        var notifier = Assert.Single(_launched);
        // The title may be handed over as an argument or in the environment, so both are searched.
        Assert.Contains("Soon", notifier.ArgumentList.Concat(notifier.Environment.Values));
    }

    [Fact]
    public void A_helper_program_that_is_not_installed_is_only_a_warning()
    {
        // Must not throw, although the program cannot be started.
        Launcher.Start(new ProcessStartInfo("no-such-notifier"));

        Assert.Equal(LogLevel.Warning, Assert.Single(Problems).Level);
    }

    [Fact]
    public void A_helper_program_that_fails_is_logged()
    {
        Launcher.Start(new ProcessStartInfo("dotnet", ["no-such-link.dll"]) { RedirectStandardError = true });

        // The failure is known only once the process has ended, after Start has returned.
        Patience.Until(() => Logged.Count > 0, "the warning");
        Assert.Contains("no-such-link.dll failed", Assert.Single(Problems).Message);
    }

    [Fact]
    public void A_viewing_timer_leaves_out_its_pauses()
    {
        var analytics = Stage.Services.GameAnalytics;
        Action<string>[] steps = [analytics.StartTimer, analytics.PauseTimer, analytics.ResumeTimer];
        foreach (var step in steps)
        {
            step("video");
            WallClock.Advance(TimeSpan.FromSeconds(2));
        }

        // Two seconds run, two are paused and two run again. The first stop also removes the
        // timer, so the second finds nothing to measure.
        Assert.Equal(TimeSpan.FromSeconds(4), analytics.StopTimer("video"));
        Assert.Equal(TimeSpan.Zero, analytics.StopTimer("video"));
    }

    /// <summary>
    /// Keeps the program's output out of that of the test run.
    /// </summary>
    private static ProcessStartInfo Quiet(ProcessStartInfo program)
    {
        (program.RedirectStandardOutput, program.RedirectStandardError) = (true, true);
        return program;
    }

    private static bool Settled(SystemLinks links, Promise outcome)
    {
        // The promise does not settle by itself when the process ends, so each look has to deliver
        // first.
        links.DeliverOutcomes();
        return !outcome.IsPending;
    }

    /// <summary>
    /// Returns null, as Process.Start does when no new process was started, so there is nothing to
    /// watch.
    /// </summary>
    private Process? Record(ProcessStartInfo program)
    {
        _launched.Add(program);
        return null;
    }
}
