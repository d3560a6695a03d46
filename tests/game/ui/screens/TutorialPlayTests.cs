/*
 * Plays the tutorial by pointer and checks that it can be finished, that each purchase it asks for
 * pays off, and that mentor and arrow hide nothing the player needs. Most tests give the game to a
 * Novice, which follows the tutorial and calls back once for each new text; the layout checks run
 * in that callback. PlayEveryRefineryStep carries on after the first tutorial and needs it
 * finished. Tests of a single rule use TutorialOf, which builds a tutorial of one sub-step. The
 * rectangles compared by the helpers are all in screen pixels.
 */
using ArrowOrientation = Wagonway.Game.GlobalConfig.TutorialSubStep.ArrowOrientation;

namespace Wagonway.Game.Tests;

public sealed class TutorialPlayTests
{
    public static TheoryData<int, int, string> Windows => new()
    {
        { 1280, 720, "en" }, { 1024, 600, "en" }, { 2560, 1440, "en" },
        { 1280, 720, "de" }, { 1024, 600, "de" }, { 2560, 1440, "de" },
    };

    // Clicking on at the same spot goes through what the mentor says, however long each thing is.
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1280, 720, "de")]
    [InlineData(1024, 600, "en")]
    public void While_the_mentor_talks_without_a_target_his_button_stays_in_one_place(int width, int height, string language)
    {
        using var game = PastTheTerms(width, height, language);
        List<(bool IsTalking, Rect Button)> said = [];

        new Novice(game).FinishTutorial(() =>
        {
            // He talks without a target when the overlay has none and his button is on show. In
            // other steps the button's rectangle is left at its default, and the comparison skips
            // them.
            bool isTalking = game.Global.Tutorial.tutorialOverlay.Target is null && game.Ui.IsVisible("button_mentor");
            said.Add((isTalking, isTalking ? RectOf(game.Ui.Find("button_mentor")) : default));
        });

        // The button may shift by a line of text, as long as a click at the same spot still meets it.
        var moves = said.Zip(said.Skip(1)).Where(pair => pair.First.IsTalking && pair.Second.IsTalking
            && !pair.Second.Button.Contains(pair.First.Button.Center));
        // Without enough talk there would be no pairs to compare, and the check below would pass
        // without having seen anything.
        Assert.True(said.Count(step => step.IsTalking) > 2, "The tutorial has no talk to check.");
        // The list is paired with itself moved on by one, so three texts give the pairs 1–2 and
        // 2–3. A pair counts only if both are talk, because a step with a target in between moves
        // the pointer anyway.
        Assert.Empty(moves);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_new_player_who_follows_arrow_and_mentor_finishes_the_tutorial(int width, int height, string language)
    {
        using var game = PastTheTerms(width, height, language);
        var novice = new Novice(game);

        novice.FinishTutorial(() =>
        {
            // Mentor and arrow get half a second to settle at their new places before anything is
            // measured.
            game.Run(0.5);
            Assert.Empty(game.Ui.Audit());

            // Over one swing of the arrow's nudge, as the map goes on around the window.
            for (int moment = 0; moment < 8; moment++)
            {
                AssertArrowAndMentorCoverNothing(game);
                // Eight steps of 0.08 s follow the arrow for 0.64 s.
                game.Run(0.08);
            }
        });

        // Counts only the 0.7 s that the Novice waits in each round, not the time that the checks
        // above let pass. Three minutes are thus about 257 rounds.
        Assert.InRange(novice.SecondsPlayed, 0, 180);
        // The sawmill starts locked, so this shows that the clicks really bought something and the
        // tutorial didn't just run out.
        Assert.False(game.Find<Node>("sawmill_001").IsLocked);
        Assert.False(game.Ui.IsVisible("tutorial_overlay") || game.Ui.IsVisible("mentor"));
        Assert.Empty(game.Problems);
    }

    // A new player learns from the first purchases what a level does, so each one that the mentor asks for must raise
    // the income.
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(800, 1000, "en")]
    [InlineData(1280, 720, "de")]
    [InlineData(800, 1000, "de")]
    public void Every_level_that_the_mentor_asks_for_raises_the_income(int width, int height, string language)
    {
        using var game = PastTheTerms(width, height, language);
        var novice = new Novice(game);

        novice.FinishTutorial(() => { });

        // Guards the check that follows, which would pass on an empty list.
        Assert.NotEmpty(novice.LevelsBought);
        AssertEveryLevelRaisedTheIncome(novice);
    }

    /// <summary>
    /// An income that merely stays the same fails too. Each level that fails becomes one line of
    /// the message, with its part and the income it left.
    /// </summary>
    private static void AssertEveryLevelRaisedTheIncome(Novice novice) => Assert.Empty(novice.LevelsBought
        .Where(bought => bought.After <= bought.Before)
        .Select(bought => $"{bought.Part} to level {bought.Level} left the income at {bought.After:0.#}/min"));

    // Beside a card that fills the room between the HUD's bands, the mentor can't keep clear of every word in a tall
    // window; but what the player must see and press stays in view, the card of the target whole.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void In_a_tall_window_the_arrow_leads_a_new_player_to_every_target(string language)
    {
        using var game = PastTheTerms(800, 1000, language);
        var novice = new Novice(game);

        novice.FinishTutorial(() =>
        {
            game.Run(0.5);
            Assert.Empty(game.Ui.Audit());
            // Only the target and its card are checked here, not every word on the screen as in
            // the wide windows.
            AssertTargetInClearView(game);
            AssertMentorClearOfTheCard(game);
        });

        Assert.False(game.Ui.IsVisible("tutorial_overlay") || game.Ui.IsVisible("mentor"));
        Assert.Empty(game.Problems);
    }

    public static TheoryData<int, int, string> PlayedWindows => new()
    {
        { 1280, 720, "en" }, { 1024, 600, "en" }, { 800, 1000, "en" },
        { 1280, 720, "de" }, { 1024, 600, "de" }, { 800, 1000, "de" },
    };

    // The refineries in the order in which the tutorial announces them, each with the line that it asks to store.
    private static readonly (string Level, string Refinery, string Line)[] Chains =
    [
        ("level0", "windmill_001", "line_farm"), ("level0", "brickworks_001", "line_clay_pit"),
        ("level1", "coke_ovens_001", "line_colliery"), ("level1", "blast_furnace_001", "line_iron_mine"),
        ("level1", "maltings_001", "line_barley_croft"), ("level1", "smokehouse_001", "line_loch_fishery"),
        ("level1", "rolling_mill_001", "line_blast_furnace"), ("level1", "distillery_001", "line_maltings"),
    ];

    // Each refinery is opened from its own card, which the player leaves open while the mentor goes on. Whatever level
    // the mentor leads to on the way, in any region, raises the income as the first ones do.
    [Theory]
    [MemberData(nameof(PlayedWindows))]
    public void Every_refinery_step_is_finished_by_pointer_with_the_refinery_card_left_open(
        int width, int height, string language)
    {
        using var game = PastTheTerms(width, height, language);
        var novice = new Novice(game);
        // The first tutorial has to be over before the refineries are announced. The Novice keeps
        // adding to the same list of levels, so the check at the end covers both stages.
        novice.FinishTutorial(() => { });
        PlayEveryRefineryStep(game, novice, () => { });
        AssertEveryLevelRaisedTheIncome(novice);
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// Combines each language with each audited window, so a language or a window added to those
    /// lists is tested without a change here.
    /// </summary>
    public static TheoryData<int, int, string> SupportedWindows
    {
        get
        {
            var data = new TheoryData<int, int, string>();
            foreach (string language in TR.LanguageNamesShort)
            {
                foreach (var (width, height) in AuditedWindows.All)
                {
                    data.Add(width, height, language);
                }
            }

            return data;
        }
    }

    // Every window shows at least the canvas's reference size, so a smaller one of the same shape lays out as these.
    [Theory]
    [MemberData(nameof(SupportedWindows))]
    public void At_every_step_of_every_region_the_mentor_keeps_clear_of_his_target_and_of_what_he_names(
        int width, int height, string language)
    {
        using var game = PastTheTerms(width, height, language);
        var novice = new Novice(game);
        // Faults are gathered over the whole run instead of stopping at the first, so one failure
        // lists each text, window and element concerned.
        List<string> covered = [];
        // Remembers which sub-steps were really looked at, for the check of completeness at the
        // end.
        HashSet<GlobalConfig.TutorialSubStep> shown = [];
        void Check()
        {
            game.Run(0.5);
            var tutorial = game.Global.Tutorial;
            // Between sub-steps, or while the mentor is hidden, there is nothing to measure.
            if (tutorial.SubStepOnShow is not { } subStep || !game.Ui.IsVisible("mentor"))
            {
                return;
            }

            shown.Add(subStep);
            var mentor = RectOf(game.Ui.Find("mentor"));
            // A sign out of view is switched off inside its outer element, which is then of no size.
            var named = TutorialObject.FindAll(subStep.mentorSubjectId).ConvertAll(marker => marker.Entity)
                .FindAll(element => !RectOf(element).IsEmpty);
            // A subject id of 0 or less means that the text names nothing. With any other id at
            // least one marked element must be in view, or the comparison below would pass for
            // lack of elements.
            Assert.True(subStep.mentorSubjectId <= 0 || named.Count > 0, $"{subStep.mentorText} names nothing in view.");
            // The target is tested along with the named elements. It may be null, in which case
            // OfType drops it.
            covered.AddRange(named.Append(tutorial.tutorialOverlay.Target).OfType<Entity>()
                .Where(element => RectOf(element).Overlaps(mentor))
                .Select(element => $"{subStep.mentorText} at {width}x{height} in {language}: {element}"));
        }

        novice.FinishTutorial(Check);
        PlayEveryRefineryStep(game, novice, Check);

        Assert.True(covered.Count == 0, string.Join("\n", covered));
        // Each sub-step with a text in the default tutorial must have been shown. A step that the
        // play never reaches would otherwise go unchecked without notice.
        var spoken = CMConfig.Instance.Global.tutorials![CMConfig.Instance.Global.defaultTutorialType].Values
            .SelectMany(step => step.subSteps).Where(subStep => subStep.mentorText is not null);
        Assert.Empty(spoken.Except(shown).Select(subStep => subStep.mentorText).Distinct());
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// Goes through Chains in order, and for each refinery opens its card, buys it there and
    /// follows the mentor until he is gone. The first tutorial must be finished. The callback runs
    /// for each new text on the way.
    /// </summary>
    private static void PlayEveryRefineryStep(TestGame game, Novice novice, Action atEachNewText)
    {
        foreach (var (level, refinery, line) in Chains)
        {
            // Neighbouring entries share a region, so the level is entered only when it changes.
            if (game.App.activeLevelId != level)
            {
                game.EnterLevel(level);
            }

            OpenByPointer(game, game.Find<Node>(refinery));
            game.Ui.Click("button_upgrade");
            novice.FollowWhileShown(atEachNewText);
            // The step's purpose is that the refinery's input is stored instead of sold, so the
            // mode of its line shows whether the player was led to the end.
            Assert.Equal(UpgradeAndLockable.NodeMode.STORE, game.Find<Transport>(line).CurrentMode);
        }
    }

    // What the player could reach by then: every area explored, every era begun, the producers open, coins to spare.
    private static void OpenByPointer(TestGame game, Node refinery)
    {
        foreach (var area in game.Stage.FindAll<Area>())
        {
            // Clears the area through its own saved form, as if the game had been loaded with the
            // area explored. No purchase is made, so no introduction to an era gets in the way.
            area.Deserialize(Json.Write(new Area.Data { Visible = false }));
            area.FinishDeserialization();
        }

        game.Global.Achievements.SetCurrentEraLevel(CMConfig.Instance.CurrentLevel!.eras.Count);
        // The coins must be there before the producers are unlocked, which costs money.
        game.Give(CMConfig.Instance.CurrentLevel.uiResourcesCoins!, 1e15);
        // Only producers are unlocked here, so the refinery is left for the player to buy. The
        // flag keeps a shortage from opening a dialog over the map.
        game.Stage.FindAll<Node>().Where(node => node.Config.type == LevelConfig.NodeType.PRODUCTION)
            .ToList().ForEach(producer => producer.DoUnlock(showMissingCurrencyPopup: false));
        game.Run(1);
        // The previous refinery's card may still be open, and it would lie over the sign that is
        // clicked next.
        if (game.Ui.IsVisible("Popups/button_close"))
        {
            game.Ui.Click("Popups/button_close");
        }

        // The sign has to be in view before the pointer can reach it.
        game.LookAt(refinery);
        game.Ui.Click(refinery.InWorldUI!);
        game.Run(0.5);
    }

    [Theory]
    [InlineData(nameof(TestGame.Restart))]
    [InlineData(nameof(TestGame.Kill))]
    [InlineData(nameof(TestGame.Minimise))]
    public void Leaving_the_game_at_every_sub_step_never_leaves_the_player_stuck(string way)
    {
        using var game = TestGame.Playing(TestContent.Shipped(), tutorialFinished: false);
        var away = TimeSpan.FromHours(1);
        // The attribute can only hold constants, so the way of leaving comes as a method's name
        // and is turned into a call here. The last arm stands for Minimise.
        Action leave = way switch
        {
            nameof(TestGame.Restart) => () => game.Restart(away),
            nameof(TestGame.Kill) => () => game.Kill(away),
            _ => () => game.Minimise(away),
        };

        // Leaving happens inside the callback, once for each new text. The Novice doesn't count a
        // text again while the same number of steps is solved, so a step that starts over after
        // the return is played on and not interrupted for ever.
        int interruptions = new Novice(game).FinishTutorial(leave);

        // Fewer than 20 would mean that the run skipped much of the tutorial and tested little.
        Assert.InRange(interruptions, 20, int.MaxValue);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_new_refinery_has_its_input_stored_even_while_an_earlier_one_stays_shut()
    {
        using var game = TestGame.Playing(TestContent.Shipped(), tutorialFinished: false);
        new Novice(game).FinishTutorial(() => { });
        game.Run(1);
        Assert.False(game.Ui.IsVisible("mentor"));

        // Everything else opens behind the tutorial's back, so that only the brickworks is announced.
        game.UnlockEverything();
        var brickworks = game.Find<Node>("brickworks_001");
        // Locked again after everything was opened, so that its unlocking below is the event that
        // the tutorial hears of.
        brickworks.IsLocked = true;
        game.Global.MetaStorage.Set("penny", 1e12);
        brickworks.DoUnlock(false);
        game.Run(1);
        Assert.Equal(TR._("tutorial_brickworks"), game.Ui.TextOf("mentor_text"));
        // Follows the mentor and the arrow until both have gone, with a second between the clicks
        // for the next sub-step to appear.
        while (game.Ui.IsVisible("mentor") || game.Global.Tutorial.tutorialArrow.Pointer.IsActive)
        {
            game.DoAsTheTutorialSays();
            game.Run(1);
        }

        Assert.Equal(UpgradeAndLockable.NodeMode.STORE, game.Find<Transport>("line_clay_pit").CurrentMode);
    }

    [Fact]
    public void A_player_who_leaves_the_valley_before_storing_clay_meets_the_mentor_in_the_highlands()
    {
        using var game = TestGame.Playing(TestContent.Shipped(), tutorialFinished: false);
        new Novice(game).FinishTutorial(() => { });
        // This step is left unfinished on purpose: its clay can't be stored from the other region.
        OpenLastBehindTheTutorialsBack(game, "brickworks_001", "penny");
        Assert.Equal(TR._("tutorial_brickworks"), game.Ui.TextOf("mentor_text"));

        game.EnterLevel("level1");
        OpenLastBehindTheTutorialsBack(game, "coke_ovens_001", "shilling");

        // The mentor must speak of the refinery in the new region and not wait for the one left
        // behind.
        Assert.Equal(TR._("tutorial_coke_ovens"), game.Ui.TextOf("mentor_text"));
    }

    // Everything else opens unannounced, so that the tutorial hears of this refinery alone.
    private static void OpenLastBehindTheTutorialsBack(TestGame game, string refinery, string coin)
    {
        // Opens the refinery as well, which is why it is locked again before it is bought. The
        // coins are set last, so the purchase can't fail for lack of them.
        game.UnlockEverything();
        var last = game.Find<Node>(refinery);
        last.IsLocked = true;
        game.Global.MetaStorage.Set(coin, 1e15);
        last.DoUnlock(false);
        game.Run(1);
    }

    [Fact]
    public void The_overlay_blocks_the_game_but_neither_other_dialogs_nor_the_level_list()
    {
        using var game = TestGame.Playing(TestContent.Shipped(), tutorialFinished: false);
        game.Run(0.5);
        // Click throws when the pointer can't reach the button, so the exception is the proof that
        // the overlay blocks it. It is tried again after the mentor's next step.
        Assert.Throws<InvalidOperationException>(() => game.Ui.Click("button_boosters"));
        game.Ui.Click("button_mentor");
        game.Run(1);
        Assert.Throws<InvalidOperationException>(() => game.Ui.Click("button_boosters"));

        // Asks for more gems than a new player has, which brings up the dialog for missing
        // currency.
        game.Global.Resources.CheckPremium(1000);
        Dismiss(game.Global.UIMissingCurrency);
        game.Global.ShowInfo("collect");
        Dismiss(game.Global.UIInfo);

        game.App.OnBack();
        game.Step();
        // On the level list the overlay must be invisible, which shows as an alpha of 0 on the
        // group around it.
        Assert.Equal(0, game.Global.Tutorial.tutorialOverlay.Entity.GetInParent<CanvasGroup>()!.Alpha);

        // Closes the dialog with Escape after half a second. It could not close if the tutorial
        // swallowed the key.
        void Dismiss(Component dialog)
        {
            game.Run(0.5);
            game.Pointer.Type(KeyCode.Escape);
            Assert.False(dialog.Entity.IsActive);
        }
    }

    [Fact]
    public void The_buttons_that_the_overlay_keeps_from_the_pointer_look_disabled_until_they_work()
    {
        // The arrow's object is the boosters button, and opening a popup solves the only sub-step.
        using var game = TestGame.Playing(
            TutorialOf("arrowTutorialObjectId: 104, solveActionId: POPUP_OPEN"), tutorialFinished: false);
        game.Run(0.5);
        // In the order of States: shop and research are held back, while the target stays usable.
        Assert.Equal([ControlState.Disabled, ControlState.Disabled, ControlState.Normal], States());

        game.Ui.Click("button_boosters");
        game.Ui.Click("8_Boost/button_close");
        game.Step();
        Assert.True(game.App.TutorialFinished);
        Assert.Equal([ControlState.Normal, ControlState.Normal, ControlState.Normal], States());

        // Looks the buttons up anew at each call, so the same function serves before and after the
        // tutorial.
        ControlState[] States() =>
            [.. new[] { "button_shop", "button_research", "button_boosters" }.Select(
                name => game.Ui.Find(name).Require<Button>().State)];
    }

    [Fact]
    public void Escape_closes_a_window_that_the_tutorial_does_not_wait_on_and_keeps_one_that_it_does()
    {
        using var game = TestGame.Playing(TestContent.Shipped(), tutorialFinished: false);
        var popup = game.Global.UIPopupProduction.Entity;
        game.Run(0.5);
        // Tapped in code, because the overlay keeps the pointer from the map while the mentor
        // talks.
        game.Find<Node>("lumber_camp_001").OnTap();
        game.Run(0.5);
        game.Pointer.Type(KeyCode.Escape);
        Assert.False(popup.IsActive);
        Assert.True(game.Ui.IsVisible("button_mentor"));

        // Following the tutorial twice brings the same card up again, this time as the window that
        // holds the target. Escape must then not take it away, or the arrow would have nothing
        // left to point at.
        game.DoAsTheTutorialSays();
        game.Run(0.5);
        game.DoAsTheTutorialSays();
        game.Run(0.5);
        game.Pointer.Type(KeyCode.Escape);
        // Waits well past the key press, so a card that closes with a delay would be noticed.
        game.Run(1.5);
        Assert.True(popup.IsActive);
        Assert.Equal("button_upgrade", game.Global.Tutorial.tutorialOverlay.Target?.Name);
    }

    [Fact]
    public void A_target_that_stays_away_frees_the_pointer()
    {
        using var game = TestGame.Playing(TutorialOf("arrowTutorialObjectId: 104"), tutorialFinished: false);
        game.Run(0.5);

        // Takes the target away while the arrow points at it. Within the 1.2 s that follow the
        // tutorial has to let go, or the player could press nothing at all.
        game.Ui.Find("button_boosters").SetActive(false);
        game.Run(1.2);

        // This click would throw if the overlay still held the pointer.
        game.Ui.Click("button_settings");
        Assert.False(game.Global.Tutorial.tutorialArrow.Pointer.IsActive);
    }

    [Fact]
    public void Without_arrow_and_button_a_click_anywhere_goes_on()
    {
        using var game = TestGame.Playing(TutorialOf("solveActionId: TUTORIAL_NEXT"), tutorialFinished: false);
        game.Run(0.5);

        // The point is arbitrary, as there is neither a target nor a button. One click is enough
        // because the tutorial has a single sub-step, which finishes it.
        game.Pointer.Click(new Vector2(100, 400));

        Assert.True(game.App.TutorialFinished);
    }

    /// <summary>
    /// The last two numbers name the target's edge where the tip should be, with y growing
    /// downwards. An arrow that points left belongs at the right edge, so LEFT gives (1, 0). At
    /// 0.02 of the width there is no room to the left of the target, so an arrow that points right
    /// moves to the right edge, and the same holds in mirror image at 0.98.
    /// </summary>
    [Theory]
    [InlineData(ArrowOrientation.LEFT, 0.5f, 1, 0)]
    [InlineData(ArrowOrientation.TOP, 0.5f, 0, -1)]
    [InlineData(ArrowOrientation.RIGHT, 0.5f, -1, 0)]
    [InlineData(ArrowOrientation.BOTTOM, 0.5f, 0, 1)]
    [InlineData(ArrowOrientation.RIGHT, 0.02f, 1, 0)]
    [InlineData(ArrowOrientation.LEFT, 0.98f, -1, 0)]
    public void The_arrow_lies_outside_the_edge_that_it_points_at_unless_that_leaves_the_window(
        ArrowOrientation orientation, float across, int x, int y)
    {
        using var game = TestGame.Playing(
            TutorialOf($"arrowTutorialObjectId: 7, arrowOrientation: {orientation}"), tutorialFinished: false);
        // A target made for this test, whose id matches the one in the sub-step above.
        var spot = new Entity("spot", new AnchoredRect { Size = new Vector2(40) }, new Image())
            .With(new TutorialObject { tutorialObjectId = 7 });
        // Both anchors are the same point, so the spot keeps its size and only its place depends
        // on the window.
        spot.Require<AnchoredRect>().AnchorMin = spot.Require<AnchoredRect>().AnchorMax = new Vector2(across, 0.5f);
        game.Ui.Find("Hud").With(spot);

        // The map's signs around the window's middle would rightly turn the arrow to another edge.
        game.Ui.Find("InWorld").SetActive(false);
        game.Run(1);

        var arrow = game.Global.Tutorial.tutorialArrow;
        var target = RectOf(spot);
        var tip = arrow.Transform.Position.AsVector2();
        var side = new Vector2(x, y);
        // Half the target's size along the side leads from its centre to the middle of that edge:
        // for the side (1, 0) that is half the width to the right.
        Assert.InRange(Vector2.Distance(target.Center + (side * target.Size / 2), tip), 0, 0.1);
        // From the tip, the arrow's body must lie on the outer side, so that it points inwards and
        // doesn't cover the target.
        Assert.InRange(Vector2.Distance(side, Vector2.Normalize(RectOf(arrow.Pointer).Center - tip)), 0, 0.01);
    }

    [Fact]
    public void The_introduction_reports_each_page_and_calls_back_after_the_last()
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        // Hide is passed as the callback for the end, and the introduction must be gone once its
        // three pages are done.
        game.Global.UITutorial.TryToShowTutorial(game.Global.UITutorial.Hide);

        for (int page = 0; page < 3; page++)
        {
            game.AssertEverythingFits();
            game.Ui.Click("introduction/button_next");
        }

        Assert.False(game.Ui.IsVisible("introduction"));
        // Only the last four events are compared, since starting the game may have sent others
        // before them.
        Assert.Equal(
            ["tutorial_start", "tutorial_step_0", "tutorial_step_1", "tutorial_step_2"],
            game.Outside.Sent("analytics").TakeLast(4));
    }

    // The shipped game in a window of this size and language, with the terms just taken.
    private static TestGame PastTheTerms(int width, int height, string language)
    {
        // Built without Playing, so the game begins at the terms like a first start. Size and
        // language are set before accepting, so the tutorial is laid out for them from its first
        // text. The caller disposes the game.
        var game = new TestGame(TestContent.Shipped());
        game.Stage.Screen.Resize(width, height);
        TR.LoadAndSetTranslations(language);
        game.Ui.Click("toggle_accept");
        game.Ui.Click("button_accept");
        return game;
    }

    /// <summary>
    /// Adds a tutorial with one step of one sub-step to the fixture, and solving it finishes the
    /// tutorial. In the text below, single braces belong to the YAML and only double ones insert a
    /// value: "arrowTutorialObjectId: 104" ends up beside the mentor's text in the same braces.
    /// </summary>
    private static MemoryContentSource TutorialOf(string subStep) => TestContent.Fixture().Append(
        "Configs/global.yaml",
        $$"""
        tutorials:
          shortArrow:
            only: {gameScene: level0, tutorialFinish: true, subSteps: [{mentorText: collect, {{subStep}} }]}
        """);

    private static Rect RectOf(Entity element) => element.Require<AnchoredRect>().ScreenRect;

    /// <summary>
    /// Neither the arrow nor the mentor covers the target, nor any other control or words, but that the mentor may
    /// lie over the map's signs; and both stay within the window.
    /// </summary>
    private static void AssertArrowAndMentorCoverNothing(TestGame game)
    {
        // Checks the target itself first, since the search below leaves it out.
        AssertTargetInClearView(game);
        var tutorial = game.Global.Tutorial;
        var mentor = RectOf(game.Ui.Find("mentor"));
        var arrow = ArrowOf(tutorial);
        var target = tutorial.tutorialOverlay.Target;
        var hud = game.Ui.Find("Hud");
        var widgets = tutorial.tutorialOverlay.Entity.Parent!;
        var canvas = widgets.GetInParent<Canvas>()!;
        // The search starts at the dimmer found for the target, or at the whole canvas if there is
        // none. It keeps controls and labels with words, and drops the tutorial's own widgets, the
        // target with the elements that contain it, and gains that float by.
        var shown = VisibleElements.AtOrBelow(TutorialSurroundings.DimmerAbove(target, canvas) ?? canvas.Entity)
            .Where(element => element.Entity.Get<Selectable>() is not null || HasWords(element.Entity))
            .Where(element => !element.Entity.IsAtOrBelow(widgets) && !IsBehind(element.Entity, target))
            .Where(element => !IsFloatingGain(element.Entity));
        foreach (var element in shown)
        {
            var ink = InkOf(element);
            Assert.False(arrow?.Overlaps(ink) ?? false, $"The arrow covers {element.Entity}.");
            // What lies neither in a PopIn nor in the HUD counts as a sign on the map. The mentor
            // may cover those, but the arrow may not.
            bool isOnMap = element.Entity.GetInParent<PopIn>() is null && !element.Entity.IsAtOrBelow(hud);
            Assert.False(mentor.Overlaps(ink) && !isOnMap, $"The mentor covers {element.Entity}.");
        }
    }

    // A gain floats up from a building and is gone within a second, wherever the arrow stands at the moment.
    private static bool IsFloatingGain(Entity element)
    {
        // Climbs through the parents, because the label found by the search may sit some levels
        // below the element with this name.
        for (var at = element; at is not null; at = at.Parent)
        {
            if (at.Name == "UIObjFloatingNumber")
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The mentor, the arrow and the target lie in the window, and neither of the two covers the others.</summary>
    private static void AssertTargetInClearView(TestGame game)
    {
        var tutorial = game.Global.Tutorial;
        var mentor = RectOf(game.Ui.Find("mentor"));
        var arrow = ArrowOf(tutorial);
        // One pixel more on each side allows for rounding.
        var window = new Rect(Vector2.Zero, game.Stage.Screen.Size).Inflate(1);
        Assert.True(window.Encloses(mentor), "The mentor leaves the window.");
        // Passes when no arrow is shown; the checks below treat a missing arrow the same way.
        Assert.True(arrow is not { } visible || window.Encloses(visible), "The arrow leaves the window.");
        Assert.False(arrow is { } pointer && mentor.Overlaps(pointer), "The mentor covers the arrow.");
        // When the mentor only talks there is no target, and the checks above are all that apply.
        if (tutorial.tutorialOverlay.Target is { } target)
        {
            Assert.True(window.Encloses(RectOf(target)), $"{target} lies outside the window.");
            Assert.False(mentor.Overlaps(RectOf(target)), $"The mentor covers {target}.");
            Assert.False(arrow?.Overlaps(RectOf(target)) ?? false, $"The arrow covers {target}.");
        }
    }

    private static void AssertMentorClearOfTheCard(TestGame game)
    {
        // Without a target, or with one that isn't on a card, there is nothing to keep clear of.
        if (game.Global.Tutorial.tutorialOverlay.Target?.GetInParent<PopIn>() is not { } card)
        {
            return;
        }

        var mentor = RectOf(game.Ui.Find("mentor"));
        // Only controls and words count, so the mentor may lie over an empty part of the card.
        var covered = VisibleElements.AtOrBelow(card.Entity)
            .Where(element => element.Entity.Get<Selectable>() is not null || HasWords(element.Entity))
            .Where(element => mentor.Overlaps(InkOf(element)));
        Assert.Empty(covered.Select(element => element.Entity.ToString()));
    }

    /// <summary>
    /// Gives null while the arrow is hidden, which the callers take as covering nothing.
    /// </summary>
    private static Rect? ArrowOf(Tutorial tutorial) =>
        tutorial.tutorialArrow.Pointer.IsActive ? PictureOf(tutorial.tutorialArrow.Pointer) : null;

    // The arrow's picture keeps its shape within its square, across the way that it points.
    private static Rect PictureOf(Entity pointer)
    {
        // Fits the sprite into the square by the smaller of the two ratios, then centres it. A
        // sprite of 60 × 30 in a square of 100 becomes 100 × 50, and 50 × 100 when the arrow
        // points up or down. Measuring the whole square instead would report empty room as
        // covered.
        var box = RectOf(pointer);
        var sprite = pointer.Require<Image>().Sprite!.Size;
        var size = sprite * MathF.Min(box.Width / sprite.X, box.Height / sprite.Y);
        // The direction of the arrow's own x axis on the screen. For quarter turns its y part is
        // close to 0 or to ±1, so 0.5 separates the two cases with room to spare.
        var heading = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, pointer.Transform.LocalToWorld));
        bool isUpright = MathF.Abs(heading.Y) > 0.5f;
        size = isUpright ? new Vector2(size.Y, size.X) : size;
        return new Rect(box.Center - (size / 2), size);
    }

    /// <summary>
    /// True for the target itself and for each element that contains it, since those necessarily
    /// overlap it.
    /// </summary>
    private static bool IsBehind(Entity element, Entity? target) => target is not null && target.IsAtOrBelow(element);

    /// <summary>
    /// A label that is missing, switched off or empty doesn't match the pattern and has no words.
    /// </summary>
    private static bool HasWords(Entity element) => element.Get<Label>() is { Enabled: true, Text: not "" };

    // Where a label is wider than its words, only the words count.
    private static Rect InkOf(AnchoredRect element)
    {
        // A control counts with its whole area, because all of it can be pressed, even if it
        // carries a label as well.
        if (element.Entity.Get<Selectable>() is not null || element.Entity.Get<Label>() is not { } label)
        {
            return element.ScreenRect;
        }

        var fraction = label.Alignment.ToFraction();
        // The size of the words is in canvas units and has to become pixels, like the rectangle it
        // is placed in.
        var size = label.InkSize * element.Entity.GetInParent<Canvas>()!.PixelsPerUnit;
        // Words keep their aligned point in place. For centred text 80 wide in a label from 100 to
        // 300 the fraction is 0.5, so the anchor is 200 and the words reach from 160 to 240. With
        // a fraction of 0 they would start at 100.
        var anchor = element.ScreenRect.Min + (element.ScreenRect.Size * fraction);
        return new Rect(anchor - (size * fraction), size);
    }
}
