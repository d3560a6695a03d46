/*
 * Stores each job's output in a folder named after the fingerprint of its sources, on a shelf for
 * that job. Fetch returns a folder that exists, or takes the lock for that fingerprint, bakes into
 * a draft beside it and moves the draft into place, so other builds see only whole results. It
 * then goes round again, and returns only once a result matches the current sources.
 */
using System.Diagnostics;

namespace Wagonway.Baker;

/// <summary>Keeps the results of jobs by fingerprint, for any number of builds at once.</summary>
internal sealed class BakeCache(string root, ContentFolder content, TextWriter log)
{
    private const int ResultsKeptPerJob = 4;
    private static readonly TimeSpan InUseFor = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(10);

    /// <summary>The folder that holds a job's result, baked now if there is none.</summary>
    public string Fetch(BakeJob job)
    {
        string shelf = Directory.CreateDirectory(Path.Combine(root, job.Name)).FullName;
        while (true)
        {
            // Taken afresh in each round, because sources may change during a wait or a bake.
            string fingerprint = Fingerprint.Of(job, content);
            string result = Path.Combine(shelf, fingerprint);
            if (Directory.Exists(result))
            {
                // Prune goes by this time, so the touch protects a result that is about to be
                // read.
                Directory.SetLastWriteTimeUtc(result, DateTime.UtcNow);
                return result;
            }

            using var turn = WaitForTurn(result + ".lock");
            // Another build may have finished the same result during the wait; the next round then
            // returns it.
            if (!Directory.Exists(result))
            {
                Bake(job, fingerprint, result);
                Prune(shelf);
            }
        }
    }

    private void Bake(BakeJob job, string fingerprint, string result)
    {
        var watch = Stopwatch.StartNew();
        // On the same shelf, so that the move is a mere rename.
        var draft = Directory.CreateDirectory($"{result}.{Guid.NewGuid():N}");
        try
        {
            job.Run(new BakeOutput(draft.FullName));

            // A source saved during the bake would otherwise be filed under its old fingerprint.
            if (Fingerprint.Of(job, content) == fingerprint && !Directory.Exists(result))
            {
                Directory.Move(draft.FullName, result);
                log.WriteLine($"Baked {job.Name} in {watch.Elapsed.TotalSeconds:F1} s");
            }
        }
        finally
        {
            // Still there only if the job failed or its result was not wanted.
            if (Directory.Exists(draft.FullName))
            {
                draft.Delete(recursive: true);
            }
        }
    }

    private static FileStream WaitForTurn(string lockFile)
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (watch.Elapsed < LongestWait)
            {
                Thread.Sleep(50);
            }
        }
    }

    private static void Prune(string shelf)
    {
        // With folders last touched 1, 5, 10, 15, 18 and 90 minutes ago, the first four stay by
        // rank and the fifth by age, so only the last goes.
        var unused = new DirectoryInfo(shelf).GetDirectories()
            .OrderByDescending(result => result.LastWriteTimeUtc)
            .Skip(ResultsKeptPerJob)
            .Where(result => DateTime.UtcNow - result.LastWriteTimeUtc > InUseFor);
        foreach (var result in unused)
        {
            try
            {
                // Renamed first, so that no build can find half a result.
                string rubbish = Path.Combine(shelf, Guid.NewGuid().ToString("N"));
                Directory.Move(result.FullName, rubbish);
                Directory.Delete(rubbish, recursive: true);
                File.Delete(result.FullName + ".lock");
            }
            catch (IOException)
            {
                // Another build is clearing the same shelf.
            }
        }
    }
}
