namespace Wagonway.Testing;

/// <summary>Opens every screen that the HUD's menu leads to, and leaves each with Escape.</summary>
public static class MenuTour
{
    /// <param name="look">Called with a screen's name in the frame in which it has opened.</param>
    public static void Walk(TestGame game, Action<string> look)
    {
        game.CollectIdleCash();
        Visit("button_research", "Research");
        Visit("button_settings", "Settings", () => Visit("moreApps/button_normal", "MoreApps"));
        Visit("button_shop", "Shop", () => Visit("button_buy", "MissingCurrency"));

        game.Global.UIFeedback.Open();
        game.Step();
        look("Feedback");
        Visit("button_like", "Feedback");

        Visit("button_regions", "LevelSelection", () => Visit("icon_lock_level2", "requirement_popup"));
        game.CollectIdleCash();

        void Visit(string button, string screen, Action? goFurther = null)
        {
            game.Ui.Click(button);
            Expect(game.Ui.IsVisible(screen), $"{screen} has not opened.");
            look(screen);
            goFurther?.Invoke();
            game.Pointer.Type(KeyCode.Escape);
            Expect(!game.Ui.IsVisible(screen), $"{screen} has not closed.");
        }
    }

    private static void Expect(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new InvalidOperationException(complaint);
        }
    }
}
