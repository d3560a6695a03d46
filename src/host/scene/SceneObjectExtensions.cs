using System.Diagnostics.CodeAnalysis;

namespace Wagonway.Host;

/// <summary>What can be asked of a reference that may be null.</summary>
public static class SceneObjectExtensions
{
    /// <summary>True when the reference is set and its object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? candidate) => candidate is { IsAlive: true };
}
