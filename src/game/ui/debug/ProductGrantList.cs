/*
 * Fills a table with the configured payment products whenever it is activated, and wires each
 * row's button to pay out that row's product through the IAPManager, with no purchase step.
 */
namespace Wagonway.Game;

/// <summary>A button for each payment product, which grants it for nothing.</summary>
public sealed class ProductGrantList : HVUITable<KeyValuePair<string, GlobalConfig.PaymentProduct>>
{
    /// <summary>
    /// Without a configuration the list is empty rather than an error.
    /// </summary>
    protected override void OnActivate() => list.set = [.. CMConfig.Instance?.Global.paymentProducts ?? []];

    protected override Promise? SetContent(
        int idx, KeyValuePair<string, GlobalConfig.PaymentProduct> entry, Entity contentEntry)
    {
        var root = contentEntry.Require<UIRoot>();
        root.UISetText("product", entry.Key);
        // UIOnClick drops earlier listeners, so a row that is filled again grants only its current
        // product.
        root.UIOnClick("button_grant", () => Global.Instance.IAPManager.PayoutProductReward(entry.Key, entry.Value));
        return null;
    }

    protected override bool IsContentEntryEqual(
        KeyValuePair<string, GlobalConfig.PaymentProduct> a, KeyValuePair<string, GlobalConfig.PaymentProduct> b) =>
        a.Value == b.Value;
}
