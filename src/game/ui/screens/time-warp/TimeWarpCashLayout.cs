/*
 * Builds the dialog around a UITimeWarpCash that is created first, because the collect button
 * calls that same instance. Its Init and Fill find widgets by name, so "button_collect" and
 * "image_timewarpResource" must match there.
 */
using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>What a time warp has earned, and the button that collects it.</summary>
internal static class TimeWarpCashLayout
{
    public static Entity Build(Global global)
    {
        var dialog = global.UITimeWarpCash = new UITimeWarpCash();
        return Dialog("timewarp_cash", 560,
            Header("icon_forward", Palette.Violet, Text("timewarp_cash_title"), CloseButton()),
            Earnings.Showcase("image_timewarpResource", "timewarp_cash_text"),
            Earnings.Account(),
            PrimaryButton("icon_check", Text("collect"), Call(dialog.OnClickNormal)).Named("button_collect"))
            .With(dialog, new ClosesWithLevel());
    }
}
