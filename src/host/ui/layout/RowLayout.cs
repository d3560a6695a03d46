namespace Wagonway.Host;

/// <summary>Places its children side by side, from the left.</summary>
public sealed class RowLayout() : LinearLayout(Axis.X);
