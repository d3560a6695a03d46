/*
 * Names the parent's side from which AnchoredRect.SetInset measures its inset.
 */
namespace Wagonway.Host;

public enum Edge
{
    Left,
    Right,
    Top,
    Bottom,
}
