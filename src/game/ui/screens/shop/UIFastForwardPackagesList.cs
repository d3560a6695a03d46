namespace Wagonway.Game;

/// <summary>The shop's packages of skipped time, each bought with a click anywhere on it.</summary>
public sealed class UIFastForwardPackagesList : TranslatedTable<UIFastForwardPackagesList.Entry>
{
    private const float SecondsPerHour = 3600;
    private const int PictureCount = 3;

    protected override Promise? SetContent(int idx, Entry entry, Entity contentEntry)
    {
        var root = contentEntry.Require<UIRoot>();
        var config = CMConfig.Instance.Global;
        float hours = MathF.Round(entry.Config.forwardDuration / SecondsPerHour);
        root.UIOnClick("package", Buy);
        root.UIOnClick("button_buy", Buy);
        root.UISetText("button_buy_text", $"{entry.Config.premiumCost}");
        root.UISetText("premium_amount", TR._("instant_cash_duration_hours", hours));
        root.UISetSprite("icon_currency", config.resources[config.premiumResource!].assetIcon);
        root.UISetSprite("package_picture", $"shop_forward_{Math.Min(idx + 1, PictureCount)}");
        return null;

        void Buy() => Global.Instance.PremiumShop.BuyFastForwardPackage(entry.PackageId);
    }

    protected override bool IsContentEntryEqual(Entry a, Entry b) => a == b;

    public readonly record struct Entry(string PackageId, GlobalConfig.FastForwardPackage Config);
}
