namespace Wagonway.Game;

/// <summary>Holds the one register bank that every formula of the running game reads.</summary>
public sealed class Variables : Component
{
    public NamedRegisters Vars { get; } = new();

    public NamedRegisters Get() => Vars;

    public void Set(int idx, double val) => Vars.Set(idx, val);

    /// <summary>Writes the variables of a configuration record; registers that it does not name stay.</summary>
    public void Set(NamedRegisters vars) => Vars.Overlay(vars);
}
