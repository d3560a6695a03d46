/*
 * Fills a shop tile for each package of skipped time with its price, duration and picture, and
 * leads a click on the tile or its button to the same purchase by package id.
 */
namespace Wagonway.Game;

/// <summary>The shop's packages of skipped time, each bought with a click anywhere on it.</summary>
public sealed class UIFastForwardPackagesList : TranslatedTable<UIFastForwardPackagesList.Entry>
{
    private const int PictureCount = 3;

    protected override Promise? SetContent(int idx, Entry entry, Entity contentEntry)
    {
        var root = contentEntry.Require<UIRoot>();
        var config = CMConfig.Instance.Global;
        root.UIOnClick("package", Buy);
        root.UIOnClick("button_buy", Buy);
        root.UISetText("button_buy_text", $"{entry.Config.premiumCost}");
        root.UISetText("premium_amount", Duration.InWords(entry.Config.forwardDuration));
        root.UISetSprite("icon_currency", config.resources[config.premiumResource!].assetIcon);
        // Index 0 takes shop_forward_1 and index 2 takes shop_forward_3; from the fourth tile on,
        // Math.Min holds the number at 3, so further packages repeat the last picture.
        root.UISetSprite("package_picture", $"shop_forward_{Math.Min(idx + 1, PictureCount)}");
        return null;

        void Buy() => Global.Instance.PremiumShop.BuyFastForwardPackage(entry.PackageId);
    }

    protected override bool IsContentEntryEqual(Entry a, Entry b) => a == b;

    public readonly record struct Entry(string PackageId, GlobalConfig.FastForwardPackage Config);
}
