namespace Wagonway.Game.Tests;

// The camp makes a log a second a level and its line carries 25 a level; a level costs ten pennies a level, and the
// next era, which is open, 500. The chain model gives one answer for a part, and every view draws it.
public sealed class GuidanceTests
{
    private const string Mentor = """
        tutorials:
          shortArrow:
            upgrade: {gameScene: level0, subSteps: [{mentorText: t_lead, solveActionId: TUTORIAL_NEXT}]}
        """;

    // What the answer holds, by word: the sign's arrow, the button's shine, a hold that stops, the warning, the
    // partner's rate, the "New era" button and the line's store.
    [Theory]
    [InlineData("camp", 1, 10, 1e9, false, "arrow shine partner era")]
    [InlineData("camp", 1, 10, 0, false, "partner")]
    [InlineData("camp", 1, 10, 1e9, true, "arrow shine era")]
    [InlineData("camp", 200, 1, 1e9, false, "stops Line")]
    [InlineData("camp", 200, 1, 1e9, true, "")]
    [InlineData("line", 200, 1, 1e9, false, "arrow shine partner era")]
    [InlineData("line", 1, 10, 1e9, false, "stops Building")]
    [InlineData("line beside the sawmill", 200, 1, 1e9, false, "arrow shine partner era store")]
    [InlineData("locked sawmill", 1, 10, 1e9, false, "shine")]
    public void The_sign_the_card_and_the_era_button_draw_the_one_answer_of_the_chain_model(
        string part, int campLevel, int lineLevel, double coins, bool isMentorLeading, string answer)
    {
        var content = TestContent.Fixture();
        if (isMentorLeading)
        {
            content.Append("Configs/global.yaml", Mentor).Append("Configs/loca_en.yaml", "t_lead: Follow me\n");
        }


        using var game = TestGame.Playing(content, tutorialFinished: !isMentorLeading);
        game.CollectIdleCash();
        var (camp, line, sawmill) =
            (game.Find<Node>("lumber_camp_001"), game.Find<Transport>("line_lumber_camp"), game.Find<Node>("sawmill_001"));
        (camp.Level, line.Level) = (campLevel, lineLevel);
        game.Global.Achievements.SetCurrentEraLevel(2);

        // The area is the other way to a new era; out of the way, it leaves only the parts to the era button.
        game.Give("penny", 1e9);
        game.Find<Area>("area1").DoUnlock();
        if (part.Contains("sawmill") && !part.Contains("locked"))
        {
            sawmill.DoUnlock(false);
        }

        game.Wallet.Set("penny", coins);
        game.Global.ProductionPrediction.Refresh();
        game.Run(1);
        UpgradeAndLockable asked = part.Contains("camp") ? camp : part.Contains("line") ? line : sawmill;
        var guidance = asked.Chain.GuidanceFor(game.Global.Tutorial.IsLeading);

        string[] words = answer.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(isMentorLeading, game.Global.Tutorial.IsLeading);
        Assert.Equal(
            (words.Contains("arrow"), words.Contains("shine"), words.Contains("stops")),
            (guidance.ShowsArrow, guidance.Shines, guidance.StopsHold));
        Assert.Equal(words.FirstOrDefault(Enum.GetNames<ChainLimit>().Contains), guidance.Warning?.ToString());
        Assert.Equal(words.Contains("partner") ? asked.Chain.PartnerRate : null, guidance.PartnerRate);
        Assert.Equal((words.Contains("era"), words.Contains("store")), (guidance.CountsForEra, guidance.CanStore));

        // The partner's rate is what the partner's own card says it could.
        UpgradeAndLockable partner = asked == camp ? line : camp;
        Assert.True(guidance.PartnerRate is null || guidance.PartnerRate == partner.Chain.Capacity);

        game.Global.UIButtonEraUpgrade.UpdateJumpToPosition();
        Assert.Equal(
            camp.Chain.GuidanceFor(isMentorLeading).CountsForEra || line.Chain.GuidanceFor(isMentorLeading).CountsForEra,
            game.Global.UIButtonEraUpgrade.Visible);
        if (!asked.IsLocked)
        {
            Assert.Equal(guidance.ShowsArrow, Shown(asked.InWorldUI!, "levelup_arrow"));
        }

        asked.OnTap();
        game.Run(0.3);
        var card = game.Global.Popups.Single(popup => popup!.IsActive)!;
        Assert.Equal(guidance.Shines, Element(card, "button_upgrade").Require<Shine>().Enabled);
        Assert.Equal(guidance.Warning is { } limit ? asked.LimitText(limit) : null, ShownText(card, "group_limit"));
        Assert.Equal(guidance.PartnerRate is { } rate ? asked.RateText(rate) : null, ShownText(card, "text_partner_rate"));
        if (asked is Transport)
        {
            Assert.Equal(guidance.CanStore, Element(card, "group_store").GetInChildren<UIEventOnClick>()!.Interactable);
        }

        // What a held button sends after its first press, which unlocks a locked part instead.
        if (!asked.IsLocked)
        {
            int level = asked.Level;
            ((UIPopupDataSource)asked).OnPopupUIEvent("upgrade", firstRun: false);
            Assert.Equal(guidance.StopsHold || coins == 0, asked.Level == level);
        }
    }

    private static Entity Element(Entity panel, string name) =>
        panel.Require<UIRoot>().EnumComponents<AnchoredRect>(name).Single().Entity;

    private static bool Shown(Entity panel, string name) => Element(panel, name).IsActive;

    private static string? ShownText(Entity panel, string name) =>
        Shown(panel, name) ? Element(panel, name).GetInChildren<Label>()!.Text : null;
}
