/*
 * Runs seven scripts, each in a game of its own: the first on a fresh installation, the rest from
 * saved moments. Because every script has its own game, several can start from the same moment,
 * but the steps inside one build on each other, and a popup left open is still there for the next
 * step. The order of the scripts also sets the numbers of the pictures, which Studio counts up as
 * it shoots.
 */
namespace Wagonway.Screenshots;

/// <summary>Opens every screen, dialog and popup, by pointer wherever a player could.</summary>
internal sealed class ScreenTour(Studio studio, SavedMoments saves)
{
    /// <summary>
    /// Has to be a moment that the playthrough reported, or the lookup in SavedMoments throws.
    /// </summary>
    private const string MidGame = "level0 Area area2";

    public void Walk()
    {
        // Without a save the game starts as newly installed, which is what brings up the terms and
        // the tutorial.
        studio.Play(null, FirstMinutes);
        studio.Play(saves["level0 Area area1"], NewEra);
        studio.Play(saves["level0 Era lumber_camp_001"], EraUpgrade);
        studio.Play(saves[MidGame], Popups);
        studio.Play(saves[MidGame], Menus);
        studio.Play(saves[MidGame], Rewards);
        studio.Play(saves[MidGame], ComingBack);
    }

    /// <summary>
    /// Keeps only the letters, so that a text counting down is recognised as the same one: "Wait 5
    /// s" and "Wait 4 s" both become "Waits".
    /// </summary>
    private static string WithoutCountdown(string text) => string.Concat(text.Where(char.IsLetter));

    private void FirstMinutes(TestGame game)
    {
        studio.Shoot(game, "terms");
        game.Ui.Click("toggle_accept");
        game.Ui.Click("button_accept");
        HashSet<string> heard = [];
        while (!game.App.TutorialFinished)
        {
            game.Run(1);
            // Photographs a text the first time it appears, and before the instruction is
            // followed, since following it may replace the text. Add returns false for one heard
            // earlier, even if others came between.
            if (game.Ui.IsVisible("mentor_text") && heard.Add(WithoutCountdown(game.Ui.TextOf("mentor_text"))))
            {
                studio.Shoot(game, "tutorial");
            }

            game.DoAsTheTutorialSays();
        }

        game.Run(1);
        game.Open(game.Find<Area>("area1"));
        studio.Shoot(game, "popup-area-too-early");
        game.Pointer.Type(KeyCode.Escape);
        game.Global.UITutorial.TryToShowTutorial(game.Global.UITutorial.Hide);
        PageThrough(game, "introduction");
        Visit(game, "button_shop", "shop-first-era");
        game.Pointer.Type(KeyCode.Escape);
    }

    private void NewEra(TestGame game)
    {
        game.Open(game.Find<Area>("area1"));
        studio.Shoot(game, "popup-area");
        game.Ui.Click("button_upgrade");
        PageThrough(game, "new-era");
    }

    private void EraUpgrade(TestGame game)
    {
        var camp = game.Find<Node>("lumber_camp_001");
        game.LookAt(camp);
        studio.Shoot(game, "building-before-era");
        game.Open(camp);
        studio.Shoot(game, "popup-producer");
        // Visit leaves the dialog open, and the click on its upgrade button below relies on that.
        Visit(game, "button_eraUpgrade", "era-upgrade");
        // The price is read from the building's own config, so the script keeps working when the
        // costs are rebalanced.
        game.Give("penny", camp.config.GetEraUpgradeCostsByEra("era1")["penny"]);
        game.Run(1.1);
        game.Ui.Click("button_era_upgrade");
        studio.Shoot(game, "popup-producer-modernised");
        game.Pointer.Type(KeyCode.Escape);
        game.LookAt(camp);
        studio.Shoot(game, "building-after-era");
    }

    private void Popups(TestGame game)
    {
        // Looked up by their common type, because the ids name different kinds of things, a
        // building and a line among them.
        foreach (string id in (string[])["sawmill_001", "line_farm", "valley_station_001"])
        {
            game.Open(game.Find<UpgradeAndLockable>(id));
            studio.Shoot(game, $"popup-{id}");
        }

        game.Global.ShowInfo(TR._("settings_saved")!);
        studio.Shoot(game, "popup-notice");
    }

    private void Menus(TestGame game)
    {
        // Too few for the shop's first package, which the tour then asks for.
        game.Wallet.Set("cash", 45);
        // MenuTour only hands back the name of each screen, so its pictures go through this studio
        // and share its numbering.
        MenuTour.Walk(game, screen => studio.Shoot(game, screen));
    }

    private void Rewards(TestGame game)
    {
        Visit(game, "button_boosters", "boosters");

        // With both boosters running into the warp, its sheet shows what each of them added.
        RunBoosters(game);
        game.Ui.Click("button_timewarp");
        game.Run(2);
        studio.Shoot(game, "video");
        game.Outside.WatchVideo();
        // Waits for the sheet itself instead of a fixed time, as the reward only follows once the
        // video has been watched.
        game.RunUntil(() => game.Ui.IsVisible("timewarp_cash"));
        studio.Shoot(game, "time-warp");
        game.Ui.Click("timewarp_cash/button_collect");
        game.Pointer.Type(KeyCode.Escape);

        game.WallClock.Advance(TimeSpan.FromHours(1));
        // The pattern is also false while there is no offer at all, so the wait covers both a
        // missing and an inactive one.
        game.RunUntil(() => game.Global.VideoOffer.LastOffer is { IsActive: true });
        game.Run(1);
        Visit(game, "button_video_offer", "video-offer");
    }

    private void ComingBack(TestGame game)
    {
        // Left to itself it is gone within a frame or two.
        var loading = game.Global.UILoadingScreen;
        (loading.Visible, loading.Progress) = (true, 0.6f);
        studio.Shoot(game, "loading");
        // Shown by hand, so it is hidden by hand too, or it would cover the pictures that follow.
        loading.Visible = false;

        RunBoosters(game);
        game.Minimise(TimeSpan.FromHours(3));
        game.RunUntil(() => game.Ui.IsVisible("idle_cash"));
        studio.Shoot(game, "idle-cash");
        // Collecting clears the idle cash away before the notice is posted and photographed.
        game.CollectIdleCash();
        game.Stage.Notices.Post(_ => new Notice(TR._("notice_save_damaged_title")!, TR._("notice_save_restored")!));
        studio.Shoot(game, "notice");
    }

    private static void RunBoosters(TestGame game)
    {
        var (boosters, level) = (game.Global.Boosters, CMConfig.Instance.CurrentLevel!);
        // One reading of the game's clock serves all three calls, so both boosters are extended
        // from the same instant.
        double now = game.Global.GameTime.CurrentTime;
        boosters.ExtendBooster(now, level.uiBoosterCoins!);
        boosters.ExtendBooster(now, level.uiBoosterSpeed!);
        boosters.ActivateBooster(now, level.uiBoosterSpeed!);
    }

    /// <summary>
    /// Leaves the screen open; a caller that goes on to something else closes it with Escape.
    /// </summary>
    private void Visit(TestGame game, string button, string name)
    {
        game.Ui.Click(button);
        studio.Shoot(game, name);
    }

    private void PageThrough(TestGame game, string name)
    {
        // The wait runs once, before the first check; after that each picture is followed by a
        // click to the next page. A page without the button ends the loop and is not photographed.
        // All pages share one name and differ only in the studio's number, as in 07-new-era and
        // 08-new-era.
        for (game.Run(0.5); game.Ui.IsVisible("button_next"); game.Ui.Click("button_next"))
        {
            studio.Shoot(game, name);
        }
    }
}
