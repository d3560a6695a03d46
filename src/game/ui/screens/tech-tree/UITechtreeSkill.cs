namespace Wagonway.Game;

/// <summary>Marks a technology's card. It has no behaviour.</summary>
public sealed class UITechtreeSkill : Component;
