/*
 * Turns bake steps into one output folder. Bake plans the jobs, fetches each result folder through
 * the cache in parallel, merges these by relative path, and then makes the output match the merged
 * table. A failed job makes the wait throw, so the output is not touched until every job has
 * succeeded.
 */
namespace Wagonway.Baker;

/// <summary>Runs the steps whose sources or code changed, and gathers all results in one folder.</summary>
public sealed class Bakery(ContentFolder content, string cacheFolder)
{
    public static IEnumerable<IBakeStep> AllSteps() =>
        typeof(Bakery).Assembly.GetExportedTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IBakeStep)))
            .Select(type => (IBakeStep)Activator.CreateInstance(type)!);

    public void Bake(IEnumerable<IBakeStep> steps, string outputFolder, TextWriter log)
    {
        if (Holds(outputFolder, content.Root) || Holds(content.Root, outputFolder))
        {
            throw new BakeException(outputFolder, 1, "the output folder overlaps the sources, which would be deleted");
        }

        var cache = new BakeCache(cacheFolder, content, TextWriter.Synchronized(log));
        Task<string>[] jobs =
            [.. steps.SelectMany(step => step.Plan(content)).Select(job => Task.Run(() => cache.Fetch(job)))];
        Task.WaitAll(jobs);
        Mirror(Gather(jobs.Select(job => job.Result)), new ContentFolder(outputFolder));
    }

    /// <summary>
    /// The way to a path outside climbs with "..", and on another drive it stays rooted; the folder
    /// itself gives "." and so counts as held.
    /// </summary>
    private static bool Holds(string folder, string path) =>
        Path.GetRelativePath(folder, path) is var way && !Path.IsPathRooted(way) && !way.StartsWith("..");

    private static Dictionary<string, FileInfo> Gather(IEnumerable<string> results)
    {
        Dictionary<string, FileInfo> files = [];
        foreach (var result in results.Select(folder => new ContentFolder(folder)))
        {
            foreach (string path in result.Files(""))
            {
                if (!files.TryAdd(path, new FileInfo(result.FullPath(path))))
                {
                    throw new BakeException(path, 1, "two jobs write this file");
                }
            }
        }

        return files;
    }

    /// <summary>
    /// Stale files go first, since an old file "a" would block the folder that a new "a/b" needs.
    /// </summary>
    private static void Mirror(Dictionary<string, FileInfo> files, ContentFolder output)
    {
        foreach (string stale in output.Files("").Where(path => !files.ContainsKey(path)))
        {
            File.Delete(output.FullPath(stale));
        }

        foreach (var (path, source) in files)
        {
            var copy = new FileInfo(output.FullPath(path));
            // Length and time stand in for comparing contents, which is why the source's time is
            // set on each copy below.
            if (!copy.Exists || copy.Length != source.Length || copy.LastWriteTimeUtc != source.LastWriteTimeUtc)
            {
                copy.Directory!.Create();
                source.CopyTo(copy.FullName, overwrite: true);
                copy.LastWriteTimeUtc = source.LastWriteTimeUtc;
            }
        }
    }
}
