namespace Wagonway.Game;

/// <summary>Something that can be brought forward over a long stretch at once, from its rates.</summary>
public interface IReSimulation
{
    string? GetConsumeResource();

    string? GetProduceResource();

    void NewReSimulate(double duration);
}
