namespace Wagonway.Game;

/// <summary>Why a request for a video ended without its reward.</summary>
public sealed class AdException(string message) : Exception(message);
