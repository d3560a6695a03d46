namespace Wagonway.Game;

/// <summary>Something that formulas can be evaluated for.</summary>
public interface IVariables
{
    /// <summary>
    /// Writes this object's registers into the shared bank, as if it were <paramref name="levelAdd"/> levels higher.
    /// The bank holds them only until the next object writes its own.
    /// </summary>
    NamedRegisters GetVariables(int levelAdd);
}
