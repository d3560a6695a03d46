namespace Wagonway.Host;

/// <summary>Confines an element's descendants to its rectangle, for drawing and for the pointer.</summary>
public class Clip : Component;
