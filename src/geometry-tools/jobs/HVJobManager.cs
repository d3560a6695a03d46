namespace Wagonway.Geometry;

/// <summary>Advances jobs by one step a frame, and limits how many of a group are active at once.</summary>
public sealed partial class HVJobManager : Component
{
    private const string DefaultGroup = "default";

    private static HVJobManager? _instance;

    private readonly List<ActiveJob> _jobs = [];
    private readonly Dictionary<string, int> _concurrentlyRunningJobsPerGroupLimit = [];

    static HVJobManager() => ProcessState.OnReset(() => _instance = null);

    public static HVJobManager Instance => _instance.Exists() ? _instance : _instance = Setup();

    /// <summary>Lists a job, to be started by a later pass of the scheduler.</summary>
    /// <exception cref="InvalidOperationException">The job has been given to the manager before.</exception>
    public static void Run(Job job, string groupName = DefaultGroup)
    {
        ArgumentNullException.ThrowIfNull(job);
        ArgumentNullException.ThrowIfNull(groupName);
        job.Claim();
        Instance._jobs.Add(new ActiveJob(job, groupName));
    }

    public static void PauseAll() => ForEach(EnumJobs(), job => job.Pause());

    public static void PauseGroup(string groupName) => ForEach(EnumJobs(groupName), job => job.Pause());

    public static void ContinueAll() => ForEach(EnumJobs(), job => job.Continue());

    public static void ContinueGroup(string groupName) => ForEach(EnumJobs(groupName), job => job.Continue());

    public static void StopAll() => ForEach(EnumJobs(), job => job.Stop());

    public static void StopGroup(string groupName) => ForEach(EnumJobs(groupName), job => job.Stop());

    public static IEnumerable<Job> EnumJobs() => EnumEntries().Select(entry => entry.job);

    public static IEnumerable<Job> EnumJobs(string groupName) =>
        EnumEntries().Where(entry => entry.groupName == groupName).Select(entry => entry.job);

    public static IEnumerable<string> EnumGroups() => EnumEntries().Select(entry => entry.groupName).Distinct();

    /// <summary>How many jobs of a group may be running or paused at once; 0 means any number.</summary>
    public static int GetLimit(string groupName) => Instance.LimitOf(groupName);

    public static void SetLimit(string groupName, int limit) =>
        Instance._concurrentlyRunningJobsPerGroupLimit[groupName] = Math.Max(limit, 0);

    public static int CountAll() => Instance._jobs.Count;

    public static int CountGroup(string groupName) => EnumJobs(groupName).Count();

    private static HVJobManager Setup() => new Entity("JobManager")
    {
        SurvivesSceneLoad = true,
        Marks = EntityMarks.NotSavedWhileDeveloping | EntityMarks.NotSavedInBuild | EntityMarks.NeverUnloaded,
    }.Add<HVJobManager>();

    // By index and only up to the present end, so that whoever walks the list may add jobs to it.
    private static IEnumerable<ActiveJob> EnumEntries()
    {
        var jobs = Instance._jobs;
        for (int i = 0, end = jobs.Count; i < Math.Min(end, jobs.Count); i++)
        {
            yield return jobs[i];
        }
    }

    private static void ForEach(IEnumerable<Job> jobs, Action<Job> action)
    {
        foreach (var job in jobs)
        {
            action(job);
        }
    }

    private int LimitOf(string groupName) => _concurrentlyRunningJobsPerGroupLimit.GetValueOrDefault(groupName);
}
