namespace Wagonway.Game;

/// <summary>The part that an object plays for a resource in the production order.</summary>
internal static class ReSimulationExtensions
{
    /// <summary>Whether the object makes the resource from nothing.</summary>
    public static bool IsSourceOf(this IReSimulation self, string resourceId) =>
        self.GetProduceResource() == resourceId && self.GetConsumeResource() is null;

    public static bool Consumes(this IReSimulation self, string resourceId) => self.GetConsumeResource() == resourceId;
}
