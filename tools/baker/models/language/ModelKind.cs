namespace Wagonway.Baker;

/// <summary>The word that opens a definition, which decides what is baked from it.</summary>
public enum ModelKind
{
    /// <summary>Nothing of its own: other definitions use it.</summary>
    Part,

    /// <summary>Whatever the step that loads it makes of it.</summary>
    Model,

    /// <summary>A map sprite and a picture.</summary>
    Building,

    /// <summary>A sprite for each heading and a picture.</summary>
    Vehicle,

    /// <summary>A mesh and a picture.</summary>
    Cart,

    /// <summary>An outlined icon.</summary>
    Icon,
}
