namespace Wagonway.Game;

/// <summary>Something that is brought forward in game time step by step.</summary>
public interface ISimulation
{
    /// <summary>
    /// Rebases every stored time, so that the moment <paramref name="oldGameTime"/> gets a new value.
    /// </summary>
    void ResetSimulationTimeTo(double oldGameTime, double newGameTime);

    /// <summary>Catches up with the given time and returns the time of the next own event, if one is pending.</summary>
    /// <param name="gameTime">Never less than at the last call, unless there was a rebase in between.</param>
    /// <param name="isSilent">Leaves out sounds and effects; the state changes in the same way.</param>
    double? Simulate(double gameTime, bool isSilent);
}
