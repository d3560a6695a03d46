/*
 * Fills a tile for each product with its picture, the amount of "cash" it gives and a corner
 * badge; UIPremiumShop chooses which products are listed and sorts them.
 */
using static System.FormattableString;

namespace Wagonway.Game;

/// <summary>The shop's packages of premium currency. Nothing is sold for money, so they have no button.</summary>
public sealed class UIPaymentProductList : TranslatedTable<UIPaymentProductList.Entry>
{
    protected override Promise? SetContent(int idx, Entry entry, Entity contentEntry)
    {
        var root = contentEntry.Require<UIRoot>();
        var product = entry.Config;
        root.UISetSprite("background_image", product.backgroundResource);
        root.UISetText("premium_amount", Invariant($"{product.rewardCurrency["cash"]}"));
        // Either reason shows the badge, but popularity wins the wording: a most popular product
        // with a bonus of 20 shows the popular text, and the 20 stays unseen.
        root.UIShow("info_star", product.mostPopular || product.bonusPercentage > 0);
        root.UISetText(
            "info_star_text",
            product.mostPopular ? TR._("most_popular") : TR._("percent_off", product.bonusPercentage));
        return null;
    }

    protected override bool IsContentEntryEqual(Entry a, Entry b) => a.Config == b.Config && a.ProductId == b.ProductId;

    public readonly record struct Entry(string ProductId, GlobalConfig.PaymentProduct Config, bool RealCurrency);
}
