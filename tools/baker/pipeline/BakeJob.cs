namespace Wagonway.Baker;

/// <summary>A piece of work that is cached as a whole and may run beside any other.</summary>
/// <param name="Name">Unique among all jobs, and fit to be a file name.</param>
/// <param name="Sources">Every file or folder that the job reads, relative to the content folder.</param>
/// <param name="Code">Every folder of the baker whose code shapes the result.</param>
/// <param name="Run">Writes the result.</param>
public sealed record BakeJob(
    string Name, IReadOnlyList<string> Sources, IReadOnlyList<string> Code, Action<BakeOutput> Run);
