/*
 * Handles the clicks in the coin and speed tiles and fills both tiles from an Entry. Video buttons
 * only request an ad, premium buttons buy an extension, and the speed booster also has to be
 * activated. The Show methods compare the entry's game times with Now and write the result through
 * PopupRoot, which must be set first. They also need a current level whose boosters contain the
 * entry's id.
 */
using static System.FormattableString;

namespace Wagonway.Game;

public sealed partial class UIBoosters
{
    public void WatchForCoinBooster() => RequestVideo(Level.uiBoosterCoins!);

    public void BuyCoinBooster() => ExtendBoosterPremium(Level.uiBoosterCoins!);

    public void WatchForSpeedBooster() => RequestVideo(Level.uiBoosterSpeed!);

    public void ActivateSpeedBooster() => Boosters.ActivateBooster(Now, Level.uiBoosterSpeed!);

    /// <summary>A bought charge is used at once.</summary>
    public void BuySpeedBooster()
    {
        // Without a successful purchase nothing is activated, so a failed one cannot use up a
        // charge the player already had.
        if (ExtendBoosterPremium(Level.uiBoosterSpeed!))
        {
            ActivateSpeedBooster();
        }
    }

    // The reward comes through the ad manager's payout, which changes the boosters' version.
    private static void RequestVideo(string boosterId) =>
        Global.Instance.AdsManager.ShowRewardVideo(Level.boosters[boosterId].adPlacementId);

    private void ShowCoinBooster(Entry coins)
    {
        var config = Level.boosters[coins.id];
        ShowCoinBar(coins);
        CountDown(PopupRoot, "progress1_text", coins.activeUntilTime);
        PopupRoot.UISetText("boost1_info_head", TR._("booster_coins_text", Duration.InWords(config.duration)));
        PopupRoot.UISetText(
            "boost1_info_bottom", TR._("booster_coins_limit", Duration.InWords(config.maxDuration)));
        ShowWaysToExtend(coins, "button_watch1", "button_premium1");
    }

    /// <summary>
    /// Fills the bar as far as the countdown beside it has left, whole seconds, so that both reach zero together; the
    /// paler preview of one more top-up shows only while the booster runs.
    /// </summary>
    private void ShowCoinBar(Entry coins)
    {
        var config = Level.boosters[coins.id];
        double secondsLeft = Math.Floor(coins.activeUntilTime - Now);
        // With 3600.7 seconds left of a maximum of 7200, the floor gives 3600 and the bar 0.5. An
        // expired booster gives a negative number, which the clamp turns into 0.
        double full = Math.Clamp(secondsLeft / config.maxDuration, 0, 1);
        // If one top-up adds 1800 of 7200 seconds, a bar at 0.5 gets a preview up to 0.75. The
        // preview is drawn behind the bar, so only the added quarter is seen.
        double fullDark = coins.canExtend && full > 0 ? full + (config.duration / config.maxDuration) : 0;
        PopupRoot.UISetProgress("progress1_full", UIRoot.ProgressAxis.X, full);
        PopupRoot.UISetProgress("progress1_full_dark", UIRoot.ProgressAxis.X, fullDark);
    }

    private void ShowSpeedBooster(Entry speed)
    {
        bool isActive = speed.IsActiveAt(Now);
        // Waiting means that no boost runs, no charge is ready and none can be added, so the text
        // points to the next free activation instead of a video.
        bool isWaiting = !speed.canExtend && !speed.canActivate && !isActive;
        string limit = speed.canExtend ? "max_4times_a_day_with_video" : "daily_limit_of_4_reached";
        PopupRoot.UISetText(
            "boost2_info_head",
            TR._(isWaiting ? "info_wait_for_next_booster_activation" : "info_watch_video_for_speedup"));
        PopupRoot.UISetText("boost2_info_bottom", Level.boosters[speed.id].hasVideoChargesLimit ? TR._(limit) : "");
        PopupRoot.UISetUsable("activate2_button", speed.canActivate);
        PopupRoot.UISetSprite(
            "activate2_progress", isActive ? activeSpeedBoosterBackground : inactiveSpeedBoosterBackground);
        ShowWaysToExtend(speed, "button_watch2", "button_premium2");

        // A running boost comes first: even with charges left, the tile shows the time remaining.
        // The bar falls from 1 to 0; a boost from 100 to 160 stands at 0.25 when the time is 145.
        if (isActive)
        {
            ShowSpeedState(TR._("boost_active"), speed.ShareLeftAt(Now));
            CountDown(PopupRoot, "activate2_text", speed.activeUntilTime);
        }
        else if (speed.canActivate)
        {
            ShowSpeedState(TR._("you_have_n_boosts", speed.charges), 1);
            // The countdown shares this label with the caption, so it is switched off before the
            // caption is written, or it could overwrite it.
            PopupRoot.VisitComponents<UIDuration>("activate2_text", duration => duration.Enabled = false);
            PopupRoot.UISetText("activate2_text", TR._("button_activate"));
        }
        else
        {
            // Neither running nor ready: the bar is empty and the button's label counts down to
            // the next free charge.
            ShowSpeedState(TR._("next_boost_in"), 0);
            CountDown(PopupRoot, "activate2_text", speed.nextFreeTime);
        }
    }

    private void ShowSpeedState(string text, double progress)
    {
        PopupRoot.UISetText("boost2_info_top", text);
        PopupRoot.UISetProgress("activate2_progress", UIRoot.ProgressAxis.X, progress);
    }

    private void ShowWaysToExtend(Entry booster, string watchButton, string premiumButton)
    {
        var config = Level.boosters[booster.id];
        bool hasVideo = Global.Instance.AdsManager.IsPlacementReady(config.adPlacementId);
        // The video button also needs a loaded ad, while the premium button depends only on
        // whether the booster can still be extended.
        PopupRoot.UISetUsable(watchButton, booster.canExtend && hasVideo);
        PopupRoot.UISetUsable(premiumButton, booster.canExtend);
        PopupRoot.UISetText($"{premiumButton}_cost", Invariant($"{config.premiumCost}"));
    }
}
