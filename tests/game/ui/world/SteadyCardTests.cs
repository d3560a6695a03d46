/*
 * Plays through a chain of changes that give a building's card hints of different length, and
 * checks in each frame that its close, upgrade and premium controls haven't moved. Watch steps the
 * game and records the three rectangles with the hint of that moment, and the assertions at the
 * end go over the whole record. It is run on a wide and a tall screen in both languages, because
 * the wrapping of a hint depends on them.
 */
namespace Wagonway.Game.Tests;

public sealed class SteadyCardTests
{
    // Held upgrades make the camp's line the limit and stop, the note of the stop goes again, the line catches up,
    // and the logs go to a sawmill that takes fewer than come: a partner's line, and warnings of up to three lines.
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1280, 720, "de")]
    [InlineData(800, 1000, "en")]
    [InlineData(800, 1000, "de")]
    public void A_cards_cross_and_buttons_keep_their_places_while_its_hint_changes(
        int width, int height, string language)
    {
        using var game = TestGame.Playing(TestContent.Shipped());
        game.Stage.Screen.Resize(width, height);
        TR.LoadAndSetTranslations(language);
        var (camp, line, sawmill) = (game.Find<Node>("lumber_camp_001"), game.Find<Transport>("line_lumber_camp"),
            game.Find<Node>("sawmill_001"));
        game.Give("penny", 1e12);
        game.Open(camp);
        var card = game.Global.UIPopupProduction.Entity;
        List<(Rect Cross, Rect Upgrade, Rect Gems, string Hint)> seen = [];

        // The button is held at its centre for three seconds, long enough to reach the automatic
        // stop that is asserted below.
        game.Pointer.Press(RectOf(card.Part("button_upgrade")).Center);
        Watch(3);
        game.Pointer.Release();
        Watch(2);
        // At level 300 the line is far ahead of the camp, so the hint about the line as the limit
        // has to give way.
        line.Level = 300;
        Watch(0.5);
        sawmill.DoUnlock(showMissingCurrencyPopup: false);
        game.Find<Transport>("line_sawmill").DoUnlock(showMissingCurrencyPopup: false);
        line.OnPopupUIEvent("store", firstRun: true);
        // With the line storing its logs for the sawmill, a camp at level 300 makes more than the
        // sawmill takes, which brings up the partner's warning.
        camp.Level = 300;
        Watch(0.5);

        string[] hints = [.. seen.Select(moment => moment.Hint).Distinct()];
        // Without several different hints the unmoved buttons would prove nothing.
        Assert.True(hints.Length >= 4, string.Join("\n", hints));
        // An empty argument leaves the fixed opening of the text, which is enough to recognise the
        // stop whatever limit it goes on to name.
        Assert.Contains(hints, hint => hint.StartsWith(TR._("limit_hold_stopped", "")!, StringComparison.Ordinal));
        string sawmillName = TR._(sawmill.Config.popupTitleMain)!;
        Assert.True(hints.Any(hint => hint.Contains(sawmillName, StringComparison.Ordinal)), string.Join("\n", hints));
        // Blanking the hint on both sides leaves the three rectangles to be compared, and they
        // must match the first frame exactly.
        Assert.All(seen, moment => Assert.Equal(seen[0] with { Hint = "" }, moment with { Hint = "" }));
        Assert.Empty(game.Problems);

        void Watch(double seconds)
        {
            for (double time = 0; time < seconds; time += TestStage.FrameTime)
            {
                game.Step();
                // The layout is brought up to date before measuring, so that the rectangles belong
                // to the hint of the same frame.
                game.Stage.Interface.LayOut();
                seen.Add((RectOf(card.Part("button_close")), RectOf(card.Part("button_upgrade")),
                    RectOf(card.Part("premium_upgrade_toggler")), HintOf(card)));
            }
        }
    }

    /// <summary>
    /// Inactive groups are left out, so a card without a hint gives an empty string.
    /// </summary>
    private static string HintOf(Entity card) => string.Join(" | ", new[] { "group_partner", "group_limit" }
        .Where(name => card.Part(name).IsActive)
        .SelectMany(name => card.Part(name).GetAllInChildren<Label>())
        .Select(label => label.Text));

    private static Rect RectOf(Entity element) => element.Require<AnchoredRect>().ScreenRect;
}
