/*
 * Runs bakes in a Workshop whose content starts with two word files, and judges them by the output
 * folder and by what ShoutStep records. ShoutStep plans one job per file under Words; each job
 * writes its text in upper case and adds the source text to Baked, so Baked counts the jobs that
 * really ran and not those answered from the cache. Tests steer it through Code, which goes into
 * each job, and Meanwhile, which runs inside a job after its output is written.
 */
using System.Collections.Concurrent;

namespace Wagonway.Baker.Tests;

public sealed class BakeryTests : IDisposable
{
    private readonly Workshop _shop = new();
    private readonly ShoutStep _step = new();

    public BakeryTests()
    {
        _shop.Write("Words/a", "first");
        _shop.Write("Words/b", "second");
    }

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Only_what_changed_is_baked_again_and_an_undone_change_comes_from_the_cache()
    {
        _shop.Bake(_step);
        _shop.Write("Words/a", "other");
        _shop.Bake(_step);
        Assert.Equal("OTHER", _shop.Output.ReadText("Words/a"));

        _shop.Write("Words/a", "first");
        _shop.Bake(_step);
        Assert.Equal("FIRST", _shop.Output.ReadText("Words/a"));
        // Two jobs ran at first and one for "other"; going back to "first" gave the right output
        // without a fourth entry.
        Assert.Equal(["first", "other", "second"], _step.Baked.Order());
    }

    [Fact]
    public void Other_code_means_another_bake()
    {
        _shop.Bake(_step);
        _step.Code = "svg";
        _shop.Bake(_step);
        // Both files are baked twice, 2 + 2, though no source changed.
        Assert.Equal(4, _step.Baked.Count);
    }

    [Fact]
    public void The_output_loses_what_has_no_source_any_more()
    {
        _shop.Bake(_step);
        File.Delete(_shop.Content.FullPath("Words/b"));
        _shop.Bake(_step);
        Assert.Equal(["Words/a"], _shop.Output.Files(""));
    }

    [Fact]
    public void Builds_at_the_same_time_share_one_bake()
    {
        _step.Meanwhile = _ => Thread.Sleep(100);
        Parallel.For(0, 4, build => _shop.Bake(_step, $"output{build}"));
        // Four builds with separate outputs ask for the same two jobs, and the pause keeps each
        // job running while the other builds arrive.
        Assert.Equal(2, _step.Baked.Count);
    }

    [Fact]
    public void A_source_saved_during_its_bake_is_baked_afresh()
    {
        File.Delete(_shop.Content.FullPath("Words/b"));
        // The source is overwritten after the job has read it, so the first result is already out
        // of date; the single Bake call must still end with LATE.
        _step.Meanwhile = file => _shop.Write(file, "late");
        _shop.Bake(_step);
        Assert.Equal("LATE", _shop.Output.ReadText("Words/a"));
    }

    [Fact]
    public void A_failed_job_leaves_no_result_behind()
    {
        File.Delete(_shop.Content.FullPath("Words/b"));
        _step.Meanwhile = file => throw new BakeException(file, 3, "too quiet");
        Assert.Equal("Words/a(3): error BAKE: too quiet", _shop.FaultOf(_step).Message);

        _step.Meanwhile = null;
        _shop.Bake(_step);
        // The failing job had recorded its text before it threw, hence one entry from it and one
        // from the repeat.
        Assert.Equal(2, _step.Baked.Count);
    }

    [Theory]
    [InlineData("content")]
    [InlineData("content/Words")]
    [InlineData(".")]
    public void The_sources_are_never_taken_for_stale_output(string output)
    {
        // A bake deletes output that has no source, so these folders must be refused before
        // anything is removed; the source is read back to prove it.
        Assert.Throws<BakeException>(() => _shop.Bake(_step, output));
        Assert.Equal("first", _shop.Content.ReadText("Words/a"));
    }

    private sealed class ShoutStep : IBakeStep
    {
        public ConcurrentBag<string> Baked { get; } = [];

        public string Code { get; set; } = "files";

        public Action<string>? Meanwhile { get; set; }

        public IEnumerable<BakeJob> Plan(ContentFolder content) =>
            content.Files("Words").Select(file => new BakeJob(Path.GetFileName(file), [file], [Code], output =>
            {
                string text = content.ReadText(file);
                Baked.Add(text);
                output.WriteText(file, text.ToUpperInvariant());
                Meanwhile?.Invoke(file);
            }));
    }
}
