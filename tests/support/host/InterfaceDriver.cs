namespace Wagonway.Testing;

/// <summary>Finds interface elements by their entity's name and works them through the real hit test.</summary>
/// <remarks>The name "shop/close" stands for an element "close" anywhere below an element "shop".</remarks>
public sealed class InterfaceDriver(TestStage test)
{
    /// <summary>The visible elements of a name, in drawing order.</summary>
    public List<Entity> FindAll(string name) =>
        [.. VisibleElements.Of(test.Stage).Select(rect => rect.Entity).Where(found => Matches(found, name.Split('/')))];

    /// <summary>The topmost visible element of a name.</summary>
    public Entity Find(string name) =>
        FindAll(name).LastOrDefault() ?? throw new InvalidOperationException($"No element \"{name}\" is visible.");

    public bool IsVisible(string name) => FindAll(name).Count > 0;

    /// <summary>The text of the first label at or below an element.</summary>
    public string TextOf(string name) =>
        Find(name).GetInChildren<Label>()?.Text ?? throw new InvalidOperationException($"\"{name}\" has no label.");

    /// <summary>The texts of all visible labels.</summary>
    public List<string> Texts() =>
        [.. VisibleElements.Of(test.Stage).Select(rect => rect.Entity.Get<Label>()?.Text).OfType<string>()];

    /// <summary>Clicks the middle of an element, after scrolling to it. Fails if something else would be hit.</summary>
    public void Click(string name) => Click(Find(name));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Entity element) => test.Pointer.Click(Reach(element));

    public void Hold(string name, double seconds) => Hold(Find(name), seconds);

    public void Hold(Entity element, double seconds)
    {
        test.Pointer.Press(Reach(element));
        test.Run(seconds);
        test.Pointer.Release();
    }

    public void Hover(string name) => test.Pointer.MoveTo(Reach(Find(name)));

    /// <inheritdoc cref="InterfaceAudit.Run"/>
    public List<string> Audit(float smallestFontSize = InterfaceAudit.SmallestFontSize) =>
        InterfaceAudit.Run(test.Stage, smallestFontSize);

    /// <summary>Draws the stage, world and interface, into a PNG file.</summary>
    public void SaveScreenshot(string path) => SoftwareRenderer.Render(test.Stage).SavePng(path);

    private static bool Matches(Entity entity, ReadOnlySpan<string> path)
    {
        if (entity.Name != path[^1])
        {
            return false;
        }

        int missing = path.Length - 1;
        for (var ancestor = entity.Parent; ancestor is not null && missing > 0; ancestor = ancestor.Parent)
        {
            missing -= ancestor.Name == path[missing - 1] ? 1 : 0;
        }

        return missing == 0;
    }

    private Vector2 Reach(Entity element)
    {
        var ui = test.Stage.Interface;
        var rect = element.Require<AnchoredRect>();
        ui.LayOut();
        if (element.Parent?.GetInParent<ScrollView>() is { } view
            && !view.Entity.Require<AnchoredRect>().ScreenRect.Encloses(rect.ScreenRect))
        {
            view.CenterOn(rect);
            ui.LayOut();
        }

        var point = rect.ScreenRect.Center;
        if (!new Rect(Vector2.Zero, test.Stage.Screen.Size).Contains(point))
        {
            throw new InvalidOperationException($"{element} lies outside the window, at {point}.");
        }

        // A caption that lets the pointer through counts as part of the button that it is on.
        var hit = ui.Raycast(point);
        bool isOnItsButton = hit?.Get<IPointerClickHandler>() is not null && element.IsAtOrBelow(hit)
            && element.Get<IPointerClickHandler>() is null;
        return hit is not null && (hit.IsAtOrBelow(element) || isOnItsButton)
            ? point
            : throw new InvalidOperationException($"A click on {element} would hit {hit?.ToString() ?? "nothing"}.");
    }
}
