/*
 * Fills the offer's popup from the offer made last and handles its watch button. The button only
 * starts the video; PayoutReward pays.
 */
namespace Wagonway.Game;

public sealed partial class VideoOffer : UIPopupDataSource
{
    public void ShowPopup() => Global.Instance.UIPopupVideoOffer.Show(this);

    public void RefreshUIPopup(UIPopup popup, UIRoot root)
    {
        // An offer that is missing, paid or out of time closes the popup instead of filling it, so
        // the texts below are written only for an open offer.
        if (_activeVideoOffer is not { IsActive: true, rewardData: var reward } offer)
        {
            popup.Hide();
            return;
        }

        root.UISetText("title_main", TR._($"video_offer_reward_{reward.category}"));
        root.UISetText("bubble_text", TR._("video_offer_bubble_text", CMUtils.NiceNumber(reward.amount), reward.type));
        root.UISetText("end_text", TR._("video_offer_ends_in", offer.Countdown));

        bool isReady = Global.Instance.AdsManager.IsPlacementReady(CMConfig.Instance.Global.premiumShopAdPlacementId);
        root.UISetUsable("button_watch", isReady);
    }

    public void OnPopupUIEvent(string command, bool firstRun)
    {
        if (command == "watchAd")
        {
            Global.Instance.AdsManager.ShowRewardVideo(AdPlacement.VideoOffer);
        }
    }
}
