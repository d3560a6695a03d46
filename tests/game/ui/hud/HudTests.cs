/*
 * Checks the HUD over a running game: wallet, era badge, jump buttons, quest card, and that clicks
 * stop at its elements. Most tests start a small game with TestGame.Playing or the shipped one
 * with MapPlay.StartShipped, change the state through the game's own objects, let it step or run
 * so that the widgets catch up, and read them by name through game.Ui. Quest tests move the card
 * along by marking quests as REWARDED and broadcasting UpdatedMessage.
 */
namespace Wagonway.Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Appended to the configuration of two levels, so that both have a quest with the same id and
    /// the same goal.
    /// </summary>
    private const string Quests = """
        quests:
          saw:
            solveAction: UPGRADE_AND_LOCKABLE_UNLOCK
            solveIdentifier: sawmill_001
            description: saw
            rewardCurrency: {cash: 7}
        """;

    [Fact]
    public void The_wallet_and_the_era_badge_follow_the_game_and_the_language()
    {
        using var game = TestGame.Playing();
        game.Give("cash", 1500);
        game.Run(3);
        Assert.Equal(CMUtils.NiceNumber(game.Wallet.Get("penny")), game.Ui.TextOf("wallet/coins"));
        Assert.Equal(CMUtils.NiceNumber(1500), game.Ui.TextOf("wallet/cash"));
        Assert.StartsWith("60", game.Ui.TextOf("coins_change"));
        Assert.Equal("1760", game.Ui.TextOf("year_text"));

        game.Global.Achievements.SetCurrentEraLevel(2);
        Assert.Equal("era_indicator_green", game.Ui.Find("era_badge").Require<Image>().Sprite?.Name);

        string english = game.Ui.TextOf("era_text");
        TR.LoadAndSetTranslations("de");
        // Read without a step in between, so the label has to follow the change of language at
        // once.
        Assert.NotEqual(english, game.Ui.TextOf("era_text"));
    }

    [Fact]
    public void A_jump_button_shows_while_it_has_a_target_and_centres_the_cheapest()
    {
        using var game = TestGame.Playing();
        // With an empty purse nothing is affordable, so neither jump button has a target. The 1000
        // pennies given later bring them up.
        game.Wallet.Set("penny", 0);
        game.Run(1.1);
        Assert.False(game.Global.UIButtonUnlockable.Visible || game.Global.UIButtonEraUpgrade.Visible);

        game.Give("penny", 1000);
        game.Run(1);
        game.Ui.Click("button_jump_unlockable");
        AssertCentredOn(game.Find<Node>("sawmill_001").GetMarker()!);

        // From far out, where the map shows no signs, a jump comes near enough for them.
        game.Pointer.Scroll(game.Stage.Screen.Size / 2, notches: -10);
        game.Run(1);
        // The upper limit of 18 is the point of this check: the scroll has zoomed far out, and the
        // jump alone has to bring the camera near enough again.
        Assert.InRange(Camera.Main!.OrthographicSize, 10, 18);
        game.Ui.Click("button_jump_era");
        AssertCentredOn(game.Find<Area>("area1").Marker!);
        game.Step(2);
        Assert.True(game.Find<Area>("area1").InWorldUI!.GetInChildren<UIFollowObject>()!.HideObj!.IsActive);

        // The camera cannot centre a marker close to the map's edge, so the expected position is
        // the marker's after CameraMoveLimit has moved it into bounds. Only X and Y count.
        void AssertCentredOn(Entity marker) => Assert.Equal(
            game.Stage.Find<CameraMoveLimit>()!.MoveIntoBounds(marker.Transform.Position).AsVector2(),
            Camera.Main!.Transform.Position.AsVector2());
    }

    [Fact]
    public void A_solved_quest_is_collected_by_pointer_and_the_card_returns_with_the_next_level()
    {
        using var game = TestGame.Playing(
            TestContent.Fixture().Append("Configs/level0.yaml", Quests).Append("Configs/level1.yaml", Quests));
        Assert.False(game.Ui.IsVisible("quest/button_collect"));

        game.Find<Node>("sawmill_001").DoUnlock(true);
        game.Run(0.5);
        game.Ui.Click("quest/button_collect");
        Assert.Equal(7, game.Wallet.Get("cash"));
        Assert.False(game.Ui.IsVisible("quest"));

        game.EnterLevel("level1");
        // Collecting "saw" in level0 must not mark the quest of the same id as done in level1.
        Assert.True(game.Ui.IsVisible("quest/quest_active"));
    }

    [Theory]
    [InlineData("level0")]
    [InlineData("level1")]
    [InlineData("level2")]
    public void Every_quest_card_of_a_region_pictures_the_goal_that_it_names(string level)
    {
        using var game = MapPlay.StartShipped(level);
        // Only goals of these kinds name something that has a picture; quests with other actions
        // may show the scroll.
        GameEventTracker.GameEvent[] pictured =
        [
            GameEventTracker.GameEvent.UPGRADE_AND_LOCKABLE_UNLOCK, GameEventTracker.GameEvent.AREA_UNLOCK,
            GameEventTracker.GameEvent.UPGRADE_AND_LOCKABLE_ERA_UPGRADE,
        ];
        List<string> unpictured = [];
        foreach (var (id, quest) in game.Global.QuestSystem.QuestMap)
        {
            // The card refreshes on this message, so it has to be sent before the picture is read
            // in each round.
            HVMessenger.Broadcast(QuestSystem.UpdatedMessage);
            string? picture = game.Ui.Find("quest_thumbnail").Require<Image>().Sprite?.Name;
            // "is null or" forms a single pattern that binds tighter than &&, so a quest is listed
            // only if its action is among the pictured ones and its card shows no sprite or just
            // the scroll.
            if (pictured.Contains(quest.config!.solveAction) && picture is null or "quest_scroll")
            {
                unpictured.Add(id);
            }

            // A rewarded quest makes way, so the next broadcast puts the following one on the
            // card.
            quest.state = QuestSystem.QuestData.QuestState.REWARDED;
        }

        Assert.Empty(unpictured);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void The_first_quest_card_shows_the_farm_that_it_asks_for()
    {
        using var game = TestGame.Playing(TestContent.Shipped(), tutorialFinished: false);
        Assert.Equal("farm_picture", game.Ui.Find("quest_thumbnail").Require<Image>().Sprite?.Name);
    }

    [Theory]
    [InlineData("open_sawmill", "sawmill_picture")]
    [InlineData("valley_area1", "area_valley_1")]
    [InlineData("lumber_camp_era2", "lumber_camp_picture_era2")]
    [InlineData("line_lumber_camp_era2", "horse_era2")]
    [InlineData("farm_modern", "farm_picture_era2")]
    [InlineData("valley_area2", "area_valley_2")]
    public void The_quest_card_shows_what_its_goal_names(string questId, string picture)
    {
        using var game = MapPlay.StartShipped();
        var quests = game.Global.QuestSystem.QuestMap;
        // Rewards each quest that comes before the wanted one, which relies on QuestMap listing
        // them in the order in which the card offers them.
        foreach (var (id, quest) in quests.TakeWhile(entry => entry.Key != questId))
        {
            quest.state = QuestSystem.QuestData.QuestState.REWARDED;
        }

        HVMessenger.Broadcast(QuestSystem.UpdatedMessage);
        Assert.Equal(picture, game.Ui.Find("quest_thumbnail").Require<Image>().Sprite?.Name);
    }

    [Fact]
    public void The_wallet_lists_the_unspent_skill_points_of_the_running_region_only()
    {
        using var game = MapPlay.StartShipped();
        // These points belong to the region of level1, so the wallet of the running level0 must
        // not list them.
        game.Give("skillpoint_highlands", 120);
        game.Step();
        Assert.False(game.Ui.IsVisible("wallet_row"));

        game.Give("skillpoint_valley", 3);
        game.Step();
        Assert.Equal("3 ", game.Ui.TextOf("wallet_row"));

        game.EnterLevel("level1");
        game.Step();
        // Assert.Single also proves that the row of the valley's 3 points is gone after the change
        // of level.
        Assert.Equal("120 ", Assert.Single(game.Ui.FindAll("wallet_row")).GetInChildren<Label>()!.Text);
        game.AssertEverythingFits();
    }

    [Theory]
    [InlineData("quest")]
    [InlineData("quest/quest_active")]
    [InlineData("era_badge")]
    [InlineData("wallet_row")]
    public void What_only_informs_has_no_control_and_a_click_on_it_opens_nothing(string name)
    {
        using var game = MapPlay.StartShipped();
        game.Give("skillpoint_valley", 3);
        game.Step();
        var element = game.Ui.Find(name);

        // Without a Selectable there is no control to press; the click that follows shows that no
        // other handler opens a window either.
        Assert.Empty(element.GetAllInChildren<Selectable>());
        game.Ui.Click(element);
        game.Step();

        Assert.False(game.Global.IsAnyPopupOpen);
        Assert.DoesNotContain(["Research", "Shop", "8_Boost", "Settings"], game.Ui.IsVisible);
    }

    [Fact]
    public void A_click_on_the_HUD_never_reaches_the_clouds_or_the_building_below()
    {
        using var game = TestGame.Playing();
        // Clears the payout for the time away first, as an open popup would make the checks below
        // fail or pass for the wrong reason.
        game.CollectIdleCash();
        var wallet = game.Ui.Find("wallet").Require<AnchoredRect>();

        foreach (var target in (Component[])[game.Find<Area>("area1"), game.Find<Node>("sawmill_001")])
        {
            game.LookAt(target);
            var point = Camera.Main!.WorldToScreen(target.Transform.Position - new Vector3(0, 0.5f, 0)).AsVector2();
            // Moves the wallet so that its centre lies over the target's screen point. The click
            // there must then end at the wallet.
            wallet.AnchoredPosition += point - wallet.ScreenRect.Center;
            game.Pointer.Click(point);
            Assert.False(game.Global.IsAnyPopupOpen);

            // With the wallet out of the way, the same click opens a popup. This proves that the
            // point did lie on the target and that the wallet alone had stopped the first click.
            wallet.AnchoredPosition += new Vector2(0, 200);
            game.Pointer.Click(point);
            Assert.True(game.Global.IsAnyPopupOpen);
            // Closes the popup, so that the next target starts with none open.
            game.Pointer.Type(KeyCode.Escape);
        }
    }
}
