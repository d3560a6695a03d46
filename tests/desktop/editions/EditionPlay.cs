namespace Wagonway.Desktop.Tests;

/// <summary>A new player's first steps in an edition's window, rehearsed in the game without a window.</summary>
internal static class EditionPlay
{
    /// <summary>Takes the terms and meets the mentor; gives the click that the tutorial asks for next.</summary>
    public static RehearsedClick Begin(TestGame rehearsal, RealWindow window)
    {
        foreach (string button in (string[])["toggle_accept", "button_accept", "button_mentor"])
        {
            Rehearse(rehearsal, button).RepeatIn(window);
        }

        var map = new RehearsedClick(Spot(rehearsal));
        map.AwaitIn(window);
        return map;
    }

    /// <summary>Closes the window through the window manager, which the game must answer by ending well.</summary>
    public static void Close(RealWindow window)
    {
        window.Close();
        Assert.Equal(0, window.AwaitExit().Code);
    }

    private static Entity Spot(TestGame game, string? name = null)
    {
        game.Pointer.MoveTo(Vector2.Zero);
        game.Run(1);
        return name is null ? game.Global.Tutorial.tutorialOverlay.Target! : game.Ui.Find(name);
    }

    private static RehearsedClick Rehearse(TestGame game, string name)
    {
        var element = Spot(game, name);
        var click = new RehearsedClick(element);
        game.Ui.Click(element);
        return click;
    }
}
