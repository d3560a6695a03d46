namespace Wagonway.Game;

/// <summary>Keeps the host's own screens, the video spot and the notice, in the player's language.</summary>
public sealed class HostWording : Component
{
    protected override void OnActivate() => TR.OnTranslationChanged += Translate;

    protected override void OnDeactivate() => TR.OnTranslationChanged -= Translate;

    private void Translate() => Stage.Interface.Texts = new HostTexts
    {
        NoticeButton = TR._("notice_button"),
        VideoTitle = TR._("video_title"),
        VideoHint = TR._("video_hint"),
        VideoRewarded = TR._("video_rewarded"),
    };
}
