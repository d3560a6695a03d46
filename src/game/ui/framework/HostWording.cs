/*
 * Looks up the translated wording for the host's video and storage notices and hands it over as
 * two text objects, one to the interface and one to the notices. Each run of Fill builds both
 * anew.
 */
namespace Wagonway.Game;

/// <summary>Keeps the host's own screens, the video spot and the notice, in the player's language.</summary>
public sealed class HostWording : TranslatedView
{
    protected override void Fill()
    {
        Stage.Interface.Texts = new HostTexts
        {
            NoticeButton = TR._("notice_button"),
            VideoTitle = TR._("video_title"),
            VideoHint = TR._("video_hint"),
            VideoRewarded = TR._("video_rewarded"),
        };
        // The object is replaced whole, so a text added to StorageTexts needs its own key here to
        // be translated.
        Stage.Notices.Texts = new StorageTexts
        {
            NotSavingTitle = TR._("notice_not_saving_title"),
            NotSaving = TR._("notice_not_saving"),
            NotLoadedTitle = TR._("notice_file_title"),
            Unreadable = TR._("notice_file_unreadable"),
            Missing = TR._("notice_file_missing"),
            Restored = TR._("notice_file_restored"),
            StartedAfresh = TR._("notice_file_afresh"),
        };
    }
}
