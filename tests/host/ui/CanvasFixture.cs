/*
 * Gives UI tests a canvas on a test stage, with helpers to build boxes, show them and compare
 * where they land. Sizes are given in canvas units, but AssertAt compares window pixels, with y
 * counted from the bottom.
 */
namespace Wagonway.Host.Tests;

/// <summary>A stage with an empty canvas.</summary>
public abstract class CanvasFixture : TestStage
{
    protected CanvasFixture() => Canvas = new Entity("canvas").Add<Canvas>();

    protected Canvas Canvas { get; }

    protected static Entity Box(string name, float width, float height, params ReadOnlySpan<SceneObject?> parts) =>
        new Entity(name, new AnchoredRect { Size = new Vector2(width, height) }, new Image()).With(parts);

    protected static AnchoredRect RectOf(Entity entity) => entity.Require<AnchoredRect>();

    /// <summary>
    /// Adds up how far the lower and the upper corner are off, so rounding errors pass.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual) => Assert.True(
        Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.02f,
        $"Expected {expected.Min} to {expected.Max}, but it is {actual.Min} to {actual.Max}.");

    protected void AssertAt(string name, float x, float y, float width, float height) =>
        AssertNear(new Rect(x, y, width, height), RectOf(Ui.Find(name)).ScreenRect);

    /// <summary>
    /// Steps one frame after adding the element, so that its layout is done when the caller gets it
    /// back.
    /// </summary>
    protected Entity Show(Entity element)
    {
        Canvas.Entity.With(element);
        Step();
        return element;
    }
}
