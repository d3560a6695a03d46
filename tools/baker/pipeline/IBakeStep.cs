namespace Wagonway.Baker;

/// <summary>One kind of content. Every public class that implements this takes part in the bake.</summary>
public interface IBakeStep
{
    /// <summary>Lists the step's jobs. It runs on every build, so the real work belongs inside the jobs.</summary>
    IEnumerable<BakeJob> Plan(ContentFolder content);
}
