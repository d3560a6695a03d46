namespace Wagonway.Testing;

/// <summary>Looks over the visible interface for what a careful eye would object to.</summary>
public static class InterfaceAudit
{
    public const float SmallestFontSize = 14;

    private const float ToleranceInUnits = 1;

    /// <summary>
    /// Lists labels that overflow, are too small or name an unknown sprite, and elements outside the window or
    /// their card: the nearest ancestor with an image. Badges and the like, which ignore layout, may overhang.
    /// </summary>
    /// <param name="within">Confines the audit to one panel.</param>
    public static List<string> Run(Stage stage, float smallestFontSize = SmallestFontSize, Entity? within = null) =>
    [
        .. from element in VisibleElements.Of(stage)
           where within is null || element.Entity.IsAtOrBelow(within)
           from fault in TextFaults(element.Entity.Get<Label>(), smallestFontSize).Concat(PlacementFaults(element))
           select $"{element.Entity}: {fault}",
    ];

    private static IEnumerable<string> TextFaults(Label? label, float smallestFontSize)
    {
        if (label is not { Enabled: true, Text: not "" })
        {
            yield break;
        }

        if (label.Overflows)
        {
            yield return $"\"{label.Text}\" overflows";
        }

        if (label.ShownFontSize < smallestFontSize)
        {
            yield return $"\"{label.Text}\" is shown at size {label.ShownFontSize}";
        }

        if (label.MissingSprite is { } sprite)
        {
            yield return $"there is no sprite \"{sprite}\"";
        }
    }

    private static IEnumerable<string> PlacementFaults(AnchoredRect element)
    {
        if (!Paints(element.Entity) || element.ScreenRect.IsEmpty)
        {
            yield break;
        }

        var canvas = element.Entity.GetInParent<Canvas>()!;
        var core = element.ScreenRect.Inflate(-ToleranceInUnits * canvas.PixelsPerUnit);
        if (element.Entity.Parent?.GetInParent<Clip>() is null && !canvas.Root.ScreenRect.Encloses(core))
        {
            yield return "lies outside the window";
        }
        else if (CardOf(element) is { } card && !card.ScreenRect.Encloses(core))
        {
            yield return $"sticks out of {card.Entity.Name}";
        }
    }

    private static AnchoredRect? CardOf(AnchoredRect element)
    {
        var parent = element.Entity.Parent;
        if (element.IgnoresLayout || parent?.Get<AnchoredRect>() is not { } rect || parent.Get<Clip>() is not null)
        {
            return null;
        }

        return parent.Get<Image>() is not null && Paints(parent) ? rect : CardOf(rect);
    }

    private static bool Paints(Entity entity) => entity.Get<Graphic>() is { Enabled: true, Color.A: > 0 }
        and not Label { Text: "" } and not Image { Sprite: null, Shape: null };
}
