namespace Wagonway.Screenshots;

/// <summary>What the map, the cards and the era dialog say where one part of a chain holds the rest back.</summary>
internal sealed class ChainTour(Studio studio, SavedMoments saves)
{
    // Long enough for the button to repeat past the level where it stops; the note stays a moment after the release.
    private const double SecondsHeld = 1.5;

    public void Walk()
    {
        studio.Play(saves["level0 Area area2"], PilingUp);
        studio.Play(saves["level0 Era lumber_camp_001"], HeldBack);
    }

    // Logs stored faster than the sawmill can take them pile up at the station, and the sawmill is the limit.
    private void PilingUp(TestGame game)
    {
        var sawmill = game.Find<Node>("sawmill_001");
        var camp = game.Find<Node>("lumber_camp_001");
        if (camp.NearestTransport!.CurrentMode != UpgradeAndLockable.NodeMode.STORE)
        {
            camp.NearestTransport.OnPopupUIEvent("store", firstRun: true);
        }

        var station = sawmill.NearestTransport!.GetOtherNode(sawmill)!;
        double use = sawmill.getProductionPerSecond(0) * sawmill.Config.consumeAmountFactor;
        station.Storage.Set("logs", use * CMConfig.Instance.Global.guidance.stockLastsSeconds * 20);
        game.LookAt(sawmill);
        studio.Shoot(game, "logs-piling-up");
        game.Open(sawmill);
        studio.Shoot(game, "popup-sawmill-logs-piling-up");
        game.Pointer.Type(KeyCode.Escape);
        game.Open(camp);
        studio.Shoot(game, "popup-camp-sawmill-limits");
    }

    // Its logs sold, the camp's next era makes far more than its line of the first era carries.
    private void HeldBack(TestGame game)
    {
        var camp = game.Find<Node>("lumber_camp_001");
        var line = camp.NearestTransport!;
        line.OnPopupUIEvent("sell", firstRun: true);
        game.Open(camp);
        game.Ui.Click("button_eraUpgrade");
        studio.Shoot(game, "era-upgrade-line-will-limit");
        game.Pointer.Type(KeyCode.Escape);
        game.Pointer.Type(KeyCode.Escape);

        for (camp.Level = 1; camp.getProductionPerSecond(3) < line.getProductionPerSecond(0); camp.Level++)
        {
        }

        game.Give(CMConfig.Instance.CurrentLevel!.uiResourcesCoins!, 1e12);
        game.Open(camp);
        game.Ui.Hold("button_upgrade", SecondsHeld);
        studio.Shoot(game, "hold-stopped", settle: false);
        game.Pointer.Type(KeyCode.Escape);
        game.Open(line);
        studio.Shoot(game, "popup-line-holds-camp-back");
    }
}
