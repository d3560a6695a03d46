namespace Wagonway.Testing;

/// <summary>The tutorial as it is played by someone who knows nothing of the game.</summary>
public static class TutorialPlay
{
    /// <summary>Clicks the mentor's button, or else whatever the arrow points at.</summary>
    public static void DoAsTheTutorialSays(this TestGame game)
    {
        var arrow = game.Global.Tutorial.tutorialArrow;
        if (game.Ui.IsVisible("button_mentor"))
        {
            game.Ui.Click("button_mentor");
        }
        else if (arrow.Pointer.IsActive)
        {
            var justBeyondItsTip = new Vector2(-16, 0);
            game.Pointer.Click(Vector2.Transform(justBeyondItsTip, arrow.Entity.Require<AnchoredRect>().LocalToScreen));
        }
    }
}
