namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Values by register name.</summary>
public sealed class NamedRegisters
{
    public NamedRegisters(Dictionary<string, double> values)
    {
    }
}
