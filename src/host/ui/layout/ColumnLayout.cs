namespace Wagonway.Host;

/// <summary>Places its children one below the other, from the top.</summary>
public sealed class ColumnLayout() : LinearLayout(Axis.Y);
