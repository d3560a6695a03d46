/*
 * Runs the data folder and its rolling log against real files. xUnit makes a new instance for each
 * test, so each has a temporary folder of its own, which Dispose gives up afterwards. The tests
 * write through the host's objects, close them and then read the files directly.
 */
using System.Text.Json;

namespace Wagonway.Host.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_stage_on_a_data_folder_logs_and_reports_there()
    {
        File.WriteAllText(_folder["remote-config.json"], """{"TutorialType": "long"}""");
        // Usings close in reverse, so the stage is gone before the folder it writes to, and both
        // are closed before the files are read.
        using (var data = DataFolder.Open(_folder.Path))
        using (var stage = new Stage(data.Configure(new StageOptions())))
        {
            Log.Warning("No sprite");
            stage.Services.Analytics.Send("upgrade", ("id", "farm"), ("level", 2));
            stage.Services.CrashReports.Report("It broke");
            Assert.Equal("long", stage.Services.RemoteConfig.GetValue("TutorialType", "short"));
        }

        Assert.Contains("Warning: No sprite", File.ReadAllText(_folder["game.log"]));
        Assert.Contains("It broke", File.ReadAllText(_folder["crashes.log"]));
        var line = JsonElement.Parse(Assert.Single(File.ReadAllLines(_folder["events.jsonl"])));
        Assert.Equal("upgrade", line.GetProperty("name").GetString());
        Assert.Equal("""{"id":"farm","level":2}""", line.GetProperty("values").GetRawText());
    }

    [Theory]
    [InlineData("saves", "saves", "is a file")]
    [InlineData("saves", "saves/Wagonway", "can't be written")]
    public void A_folder_that_is_a_file_or_cannot_be_made_is_refused_before_anything_is_written(
        string file, string folder, string reason)
    {
        File.WriteAllText(_folder[file], "in the way");

        var refusal = Assert.Throws<DataFolderUnwritableException>(() => DataFolder.Open(_folder[folder]));

        Assert.StartsWith($"The data folder {_folder[folder]} {reason}", refusal.Message);
        // The file in the way must be the only entry, so a refused Open leaves nothing half made.
        Assert.Equal([_folder[file]], Directory.GetFileSystemEntries(_folder.Path));
    }

    [Fact]
    public void A_rolling_file_keeps_the_newest_lines_within_its_limit_across_restarts()
    {
        // Each line is written by a new RollingFile, as after a restart. With a one-byte line end
        // a line takes 3 bytes, so 10 fit into 30: 20 to 29 end up in the old file, 30 to 34 in
        // the current one, and 10 to 19 are gone.
        for (int i = 10; i < 35; i++)
        {
            using var file = new RollingFile(_folder["game.log"], maxBytes: 30);
            file.WriteLine($"{i}");
        }

        Assert.Equal(2, Directory.GetFiles(_folder.Path).Length);
        Assert.Equal(
            Enumerable.Range(20, 15).Select(number => $"{number}"),
            File.ReadLines(_folder["game.old.log"]).Concat(File.ReadLines(_folder["game.log"])));
    }
}
