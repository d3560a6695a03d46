/*
 * Checks that the menus are filled and have room in each region, language and audited window. The
 * first test lets MenuTour walk the screens and has Inspect look at each one, after the research
 * numbers have been made as wide as they may get. The second measures the research screen's cards
 * and era scale directly.
 */
namespace Wagonway.Game.Tests;

public sealed class MenuLayoutTests
{
    [Theory]
    [MemberData(nameof(AuditedWindows.Data), MemberType = typeof(AuditedWindows))]
    public void Every_menu_screen_is_filled_as_it_opens_and_fits_in_every_region_and_language(int width, int height)
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        game.SkipTutorial();
        game.Stage.Screen.Resize(width, height);
        foreach (string level in CMConfig.Instance.Levels.Keys)
        {
            game.EnterLevel(level);
            // Works on the current level, so it has to follow EnterLevel each time.
            LengthenResearchNumbers(game.Global);
            // The loop only counts: each pass moves the language setting on by one, as often as
            // there are languages.
            foreach (var _ in TR.LanguageNamesShort)
            {
                game.Global.UISettings.Toggle("language");
                game.Step();
                MenuTour.Walk(game, name => Inspect(game, game.Ui.Find(name)));
            }
        }

        Assert.Empty(game.Problems);
    }

    [Fact]
    public void The_technologies_and_the_eras_of_every_region_have_room_on_the_research_screen()
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        game.SkipTutorial();
        foreach (var (id, level) in CMConfig.Instance.Levels)
        {
            game.EnterLevel(id);
            game.Ui.Click("button_research");
            game.Run(0.5);

            // Each card is shrunk by one pixel on every side, so cards that merely touch don't
            // count as overlapping.
            var cards = game.Ui.FindAll("technology").ConvertAll(card => RectOf(card).Inflate(-1));
            Assert.Equal(level.techTreeEntrys.Count, cards.Count);
            Assert.All(cards, card => Assert.True(RectOf(game.Ui.Find("technologies")).Encloses(card)));
            // A card overlaps itself, so exactly one match means that it overlaps no other.
            Assert.All(cards, card => Assert.Single(cards, card.Overlaps));
            Assert.Equal(RectOf(game.Ui.Find("era_scale").Parent!).Width, RectOf(game.Ui.Find("era_scale")).Width, 0.1);
            game.Pointer.Type(KeyCode.Escape);
        }

        static Rect RectOf(Entity element) => element.Require<AnchoredRect>().ScreenRect;
    }

    private static void LengthenResearchNumbers(Global global)
    {
        foreach (string id in CMConfig.Instance.CurrentLevel!.techTreeEntrys.Keys)
        {
            // Creates the entry if the technology has none yet, so each card shows a level of two
            // digits.
            global.TechTree.GetOrCreateTech(id).level = 12;
        }

        foreach (var achievement in global.Achievements.AchievementMap.Values.Skip(2))
        {
            (achievement.tmpCurrent, achievement.tmpGoal) = (444.44e6, 888.88e6);
        }
    }

    /// <summary>
    /// Empty labels are looked for at once, so text that arrives late fails. The audit waits 0.8 s,
    /// until the screen has come to rest.
    /// </summary>
    private static void Inspect(TestGame game, Entity screen)
    {
        Assert.All(screen.GetAllInChildren<Label>(), label => Assert.True(label.Text != "", $"{label} is empty."));
        game.Run(0.8);
        Assert.Equal("", string.Join('\n', InterfaceAudit.Run(game.Stage, within: screen)));
    }
}
