namespace Wagonway.Geometry;

/// <summary>Reads the movement keys, and waits for any input or for its end.</summary>
public static class HVInput
{
    private static Input Input => Stage.Current.Input;

    private static bool HasInput => Input.WasPressed(PointerButton.Left) || Input.WasPressed(PointerButton.Right)
        || Input.Touches.Count > 0 || Input.IsAnyKeyOrButtonHeld;

    /// <summary>The two axes as a direction on the ground, along x and z.</summary>
    public static Vector3 GetMovementRaw() =>
        new(Input.ReadAxis(InputAxis.Horizontal), 0, Input.ReadAxis(InputAxis.Vertical));

    /// <summary>Never ends in the frame in which it starts.</summary>
    public static IEnumerator<Wait> CoWaitForInput()
    {
        yield return Wait.NextFrame;
        while (!HasInput)
        {
            yield return Wait.NextFrame;
        }
    }

    public static IEnumerator<Wait> CoWaitForNoInput()
    {
        while (HasInput)
        {
            yield return Wait.NextFrame;
        }
    }
}
