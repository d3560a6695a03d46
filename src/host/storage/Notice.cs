namespace Wagonway.Host;

/// <summary>Something that the player must be told.</summary>
public sealed record Notice(string Title, string Text);
