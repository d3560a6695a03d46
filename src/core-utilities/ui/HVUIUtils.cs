namespace Wagonway.Core;

/// <summary>Converts between places in the world and places of interface elements.</summary>
public static class HVUIUtils
{
    /// <summary>Moves an element, which must be anchored at its canvas's centre, over a point of the world.</summary>
    public static void SetUIPosToWorldPos(Camera worldCamera, Vector3 worldPos, AnchoredRect uiTransform)
    {
        var canvas = uiTransform.Entity.GetInParent<Canvas>()
            ?? throw new InvalidOperationException($"{uiTransform.Entity} is not on a canvas.");
        var size = canvas.Size;
        uiTransform.AnchoredPosition = worldCamera.WorldToViewFraction(worldPos).SwizzleXY() * size - size / 2;
    }

    /// <summary>The position of the element's pivot, which does not depend on the camera.</summary>
    public static Vector3 GetWorldPosOfUI(Camera worldCamera, AnchoredRect uiTransform) =>
        uiTransform.Transform.Position;
}
