namespace Wagonway.Testing;

/// <summary>Walks the elements that a player could see, or reach by scrolling.</summary>
public static class VisibleElements
{
    /// <summary>All of them in drawing order.</summary>
    public static IEnumerable<AnchoredRect> Of(Stage stage)
    {
        stage.Interface.LayOut();
        return stage.Interface.Canvases.SelectMany(canvas => AtOrBelow(canvas.Entity));
    }

    public static IEnumerable<AnchoredRect> AtOrBelow(Entity entity) =>
        entity.IsActive && entity.Get<CanvasGroup>() is not { Enabled: true, Alpha: <= 0 }
        && entity.Transform.LocalScale is { X: not 0, Y: not 0 } && entity.Get<AnchoredRect>() is { } element
            ? entity.Children.SelectMany(AtOrBelow).Prepend(element)
            : [];
}
