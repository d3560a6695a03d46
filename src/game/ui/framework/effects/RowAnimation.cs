namespace Wagonway.Game;

/// <summary>How the rows of a list make their entrance.</summary>
internal static class RowAnimation
{
    private const float Seconds = 0.2f;
    private const float SecondsBetweenRows = 0.05f;

    /// <summary>Lets a row spring up from nothing once the rows before it in the queue have begun to.</summary>
    public static void PopInAs(this Component row, int placeInQueue)
    {
        row.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(row, Vector3.One, Seconds)
            .From(Vector3.Zero)
            .Eased(Ease.OutBack)
            .Delayed(placeInQueue * SecondsBetweenRows);
    }
}
