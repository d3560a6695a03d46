/*
 * Supplies the default wording for NoticeDialog and VideoSpot as init-only properties, so single
 * texts can be replaced at construction.
 */
namespace Wagonway.Host;

/// <summary>The wording of the host's own screens.</summary>
public sealed record HostTexts
{
    public string NoticeButton { get; init; } = "OK";

    public string VideoTitle { get; init; } = "Your reward is on its way";

    public string VideoHint { get; init; } = "Stay aboard until the train arrives.";

    public string VideoRewarded { get; init; } = "Delivered!";
}
