using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>What the dialogs that hand over a sum of money have in common.</summary>
internal static class Earnings
{
    private const float BounceSeconds = 0.3f;

    /// <summary>The currency's picture in its rays, above a line of explanation and the element "cash".</summary>
    /// <param name="compact">Leaves room for more below.</param>
    public static Entity Showcase(string pictureName, string explanationKey, bool compact = false) => Column(
        compact ? Glory(Picture(pictureName, 80), 136) : Glory(Picture(pictureName, 104), 184),
        Text(explanationKey).Named("explanation").Wrapped().Colored(Palette.Muted),
        Value("cash").Amount().Font(48))
        .Spaced(0);

    /// <summary>Springs the card and its buttons open in a shower of coins.</summary>
    public static void Celebrate(this UIRoot root, params ReadOnlySpan<string> buttons)
    {
        root.Stage.Interface.LayOut();
        root.UISpawnParticles("group", UIParticles.Coins);
        root.SpinRays();
        root.UIBounceIn("group", BounceSeconds);
        foreach (string button in buttons)
        {
            root.UIBounceIn(button, BounceSeconds);
        }
    }
}
