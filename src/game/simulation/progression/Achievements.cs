namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Achievements of the running level.</summary>
public sealed class Achievements : Component
{
    public int GetCurrentYear() => 0;
}
