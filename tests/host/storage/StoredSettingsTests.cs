/*
 * Checks when StoredSettings hands its changes to the store, and what it does when the store
 * fails. Each test gets a stage whose options carry a FlakyStore, which records commits in memory.
 * Stepping the stage drives the commits, so the tests compare the record before and after frames
 * pass.
 */
namespace Wagonway.Host.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly FlakyStore _store = new();
    private readonly TestStage _test;

    public StoredSettingsTests() => _test = new TestStage(options => options with { SettingsStore = _store });

    private StoredSettings Settings => _test.Stage.Settings;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_value_of_the_other_kind_reads_as_the_fallback()
    {
        Settings.SetInt("number", 3);
        Settings.SetString("text", "");

        Assert.Equal((3, "none"), (Settings.GetInt("number", -1), Settings.GetString("number", "none")));
        // An empty string is a stored value, so it is returned instead of the fallback.
        Assert.Equal((-1, ""), (Settings.GetInt("text", -1), Settings.GetString("text", "none")));
    }

    [Fact]
    public void What_a_frame_flushes_is_one_commit_at_its_end()
    {
        Settings.SetString("level", "bought");
        Settings.Flush();
        Settings.SetString("global", "paid");
        Settings.Flush();
        Assert.Empty(_store.Commits);

        // The first frame writes both flushes together. The other two find nothing new and must
        // not commit again.
        _test.Step(3);

        Assert.Equal(["level global"], _store.Commits);
    }

    [Fact]
    public void Changes_without_a_flush_wait_for_the_stage_to_close()
    {
        Settings.SetInt("a", 1);
        _test.Step();
        Assert.Empty(_store.Commits);

        _test.Stage.Dispose();

        Assert.Equal(["a"], _store.Commits);
    }

    [Fact]
    public void A_failed_commit_is_reported_once_and_retried_with_everything_since()
    {
        _store.IsFull = true;
        Settings.SetInt("a", 1);
        Settings.Flush();
        // Only three attempts in twelve seconds show that retries are spaced out and not made in
        // each frame.
        _test.Run(12);
        Settings.SetInt("b", 2);

        Assert.True(Settings.IsFailing);
        Assert.Equal(3, _store.Failures);
        Assert.Single(_test.Problems);

        _store.IsFull = false;
        _test.Run(5);

        // The second key was never flushed, yet the retry carries it along, in the same commit.
        Assert.Equal(["a b"], _store.Commits);
        Assert.False(Settings.IsFailing);
    }

    private sealed class FlakyStore : ISettingsStore
    {
        public List<string> Commits { get; } = [];

        public bool IsFull { get; set; }

        public int Failures { get; private set; }

        public IReadOnlyDictionary<string, SettingValue> Load(NoticeQueue notices) =>
            new Dictionary<string, SettingValue>();

        /// <summary>
        /// Throws before recording, so a failed attempt shows in Failures and never in Commits. A
        /// commit is recorded as its keys in the order given, joined by spaces.
        /// </summary>
        public void Commit(IReadOnlyDictionary<string, SettingValue?> changes)
        {
            if (IsFull)
            {
                Failures++;
                throw new IOException("The disk is full.");
            }

            Commits.Add(string.Join(' ', changes.Keys));
        }
    }
}
