/*
 * Plays short sessions on a real SQLite file and checks what the next session finds after a
 * restart, damage, a kill or a failed write. Play stands for one run of the game: it opens the
 * store, lets the test act, commits and closes. Between runs the tests alter the files by hand.
 * All runs of a test share one notice queue, so a test can tell whether the player was told, and
 * that nothing else was reported.
 */
using Microsoft.Data.Sqlite;

namespace Wagonway.Host.Tests;

public sealed class SqliteSettingsStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly NoticeQueue _notices = new();

    private string Database => _folder["settings.db"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_and_deletions_survive_a_restart()
    {
        Play(settings =>
        {
            // The extreme number, the text made of digits and the key with SQL punctuation must
            // come back unchanged and in their own kind.
            settings.SetInt("number", int.MinValue);
            settings.SetString("digits", "42");
            settings.SetString("it's; --", "Grüße \"\n");
            settings.SetInt("gone", 1);
        });
        // The deletion has a session to itself, so it has to reach the file as a change and can't
        // just cancel an unsaved value.
        Play(settings => settings.Delete("gone"));

        Play(settings =>
        {
            Assert.Equal(int.MinValue, settings.GetInt("number"));
            Assert.Equal("42", settings.GetString("digits"));
            Assert.Equal("Grüße \"\n", settings.GetString("it's; --"));
            Assert.False(settings.Has("gone"));
            settings.DeleteAll();
        });
        Play(settings => Assert.Empty(settings.Keys));
        Assert.False(_notices.TryTake(out _));
    }

    [Theory]
    [InlineData("garbled")]
    [InlineData("truncated")]
    [InlineData("emptied")]
    [InlineData("holed")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        // A value of 30,000 characters spreads over many database pages, so that damage in the
        // middle of the file hits it.
        string save = new('x', 30_000);
        Play(settings => settings.SetString("save", save));
        byte[] whole = File.ReadAllBytes(Database);
        // Inverting each byte spoils the header too. The last case keeps the header and the length
        // but zeroes bytes 12288 to 16383, which a check of the file's start or size alone would
        // miss.
        byte[] damaged = damage switch
        {
            "garbled" => [.. whole.Select(value => (byte)~value)],
            "truncated" => whole[..(whole.Length / 2)],
            "emptied" => [],
            _ => [.. whole[..12288], .. new byte[4096], .. whole[16384..]],
        };
        File.WriteAllBytes(Database, damaged);

        // This session meets the damage, goes back to the copy left by the first session, and
        // saves on top of it.
        Play(settings => settings.SetInt("later", 1));

        Assert.True(_notices.TryTake(out var notice));
        Assert.Contains("last good copy", notice.Text);
        // The damaged file is kept byte for byte under a new name.
        Assert.Equal(damaged, File.ReadAllBytes(_folder["settings.damaged-1.db"]));
        Play(settings => Assert.Equal((save, 1), (settings.GetString("save"), settings.GetInt("later"))));
        // The repaired file opens without another notice, so the recovery happens once.
        Assert.False(_notices.TryTake(out _));
    }

    [Fact]
    public void Without_a_good_copy_the_game_starts_afresh_and_no_damaged_file_is_overwritten()
    {
        foreach (string text in (string[])["first", "second"])
        {
            // Both the database and its backup are spoiled, so each round has nothing to restore.
            File.WriteAllText(Database, text);
            File.WriteAllText(_folder["settings.backup.db"], text + " copy");
            Play(settings => settings.SetInt("fresh", settings.GetInt("fresh") + 1));
        }

        // Two rounds with two bad files each leave four files set aside. Sorting their contents
        // makes the check independent of the order in which the folder is listed.
        Assert.Equal(
            ["first", "first copy", "second", "second copy"],
            Directory.GetFiles(_folder.Path, "*.damaged-?.db").Select(File.ReadAllText).Order());
        Assert.True(_notices.TryTake(out var notice));
        Assert.Contains("afresh", notice.Text);
        // The count is 1 and not 2, because the second round also started from nothing and read
        // the fallback 0.
        Play(settings => Assert.Equal(1, settings.GetInt("fresh")));
    }

    [Theory]
    [InlineData(0, true, "new")]
    [InlineData(100, true, "old")]
    [InlineData(0, false, "new")]
    public void A_kill_leaves_the_last_commit_whole_or_not_at_all(int bytesLost, bool canMakeFiles, string expected)
    {
        using var afterKill = new TemporaryFolder();
        Play(settings =>
        {
            // At 9000 characters a commit spans several pages, so one applied in part would show
            // as a mismatch between the two keys.
            foreach (string text in (string[])["old", "new"])
            {
                settings.SetString("level", text + new string('x', 9000));
                settings.SetString("global", text);
                settings.Commit();
            }

            // Copying while the store is still open catches the files as a kill would leave them,
            // before closing can move the journal into the database. The journal has to be opened
            // with shared writing because the store still holds it.
            File.Copy(Database, afterKill["settings.db"]);
            using var journal = File.Open(Database + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var copy = File.Create(afterKill["settings.db-wal"]);
            journal.CopyTo(copy);
            // Cutting 100 bytes off the end breaks the journal's last frame, which belongs to the
            // second commit. SQLite then ignores that commit, and both keys read as old.
            copy.SetLength(copy.Length - bytesLost);
        });
        if (!canMakeFiles)
        {
            // As on a full disk, the journal's index can't be made.
            File.CreateSymbolicLink(afterKill["settings.db-shm"], afterKill["nowhere/index"]);
        }

        using var store = new SqliteSettingsStore(afterKill.Path);
        var settings = new StoredSettings(store, _notices);

        // Both words have three letters, so the slice drops the padding.
        Assert.Equal((expected, expected), (settings.GetString("level")[..3], settings.GetString("global")));
        Assert.False(_notices.TryTake(out _));
    }

    [Fact]
    public void A_write_that_fails_halfway_is_reported_and_changes_nothing()
    {
        Play(settings => settings.SetInt("coins", 10));
        using (var connection = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // FAIL stops the statement but, unlike ROLLBACK, leaves the transaction open with its
            // earlier changes. The new coins value is therefore undone only if the store rolls
            // back itself.
            command.CommandText =
                "CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN NEW.key = 'mill' "
                + "BEGIN SELECT RAISE(FAIL, 'full'); END";
            command.ExecuteNonQuery();
        }

        Play(settings =>
        {
            settings.SetInt("coins", 0);
            settings.SetInt("mill", 1);
        });

        Assert.True(_notices.TryTake(out var notice));
        Assert.Equal("Progress is not being saved", notice.Title);
        Play(settings => Assert.Equal((10, false), (settings.GetInt("coins"), settings.Has("mill"))));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported_and_used_once_it_can()
    {
        // A file with the folder's name keeps the folder from being made, so the first commit
        // fails.
        File.WriteAllText(_folder["data"], "in the way");
        using var store = new SqliteSettingsStore(_folder["data"]);
        var settings = new StoredSettings(store, _notices);
        settings.SetInt("coins", 1);
        settings.Commit();
        Assert.True(settings.IsFailing);

        File.Delete(_folder["data"]);
        // Nothing is set again here: the change from the failed commit must still be pending.
        settings.Commit();

        Assert.Equal(1, store.Load(_notices)["coins"].Number);
    }

    [Fact]
    public void A_second_instance_is_refused_until_the_first_has_closed()
    {
        // The session's store is still open at this point, which is what makes the second Open
        // fail.
        Play(_ => Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(_folder.Path)));

        DataFolder.Open(_folder.Path).Dispose();
    }

    /// <summary>
    /// Commits before the using closes the store, so changes that a session leaves uncommitted are
    /// saved too.
    /// </summary>
    private void Play(Action<StoredSettings> session)
    {
        using var store = new SqliteSettingsStore(_folder.Path);
        var settings = new StoredSettings(store, _notices);
        session(settings);
        settings.Commit();
    }
}
