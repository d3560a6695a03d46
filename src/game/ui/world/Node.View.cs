/*
 * Gives a node its view methods, which return without any effect.
 */
namespace Wagonway.Game;

// PENDING: all behaviour
public sealed partial class Node
{
    public override void RefreshUI()
    {
    }

    public void SpawnNumber(double amount, string resourceId)
    {
    }
}
