using System.Globalization;

namespace Wagonway.Game;

/// <summary>
/// The idle earnings that have been offered and not collected, kept in the stored settings. Those in another level's
/// currency are set aside until that level is played again.
/// </summary>
internal sealed class UncollectedIdleCash(StoredSettings settings)
{
    private const string AmountKey = "idleCashGenerated";
    private const string ResourceKey = "idleCashGeneratedResource";

    private string? LatestResource => settings.Has(ResourceKey) ? settings.GetString(ResourceKey) : null;

    public double Get(string resource) =>
        Read(LatestResource is null || LatestResource == resource ? AmountKey : AsideKey(resource));

    public void Set(string resource, double amount)
    {
        if (LatestResource is { } other && other != resource && Read(AmountKey) > 0)
        {
            settings.SetString(AsideKey(other), settings.GetString(AmountKey));
        }

        settings.Delete(AsideKey(resource));
        settings.SetString(ResourceKey, resource);
        settings.SetString(AmountKey, amount.ToString(CultureInfo.InvariantCulture));
        settings.Flush();
    }

    /// <summary>Forgets the earnings in every currency.</summary>
    public void Wipe()
    {
        foreach (string key in settings.Keys.Where(key => key.StartsWith(AmountKey, StringComparison.Ordinal)).ToList())
        {
            settings.Delete(key);
        }
    }

    private static string AsideKey(string resource) => $"{AmountKey}_{resource}";

    private double Read(string key) =>
        double.TryParse(settings.GetString(key), CultureInfo.InvariantCulture, out double amount)
        && double.IsFinite(amount)
            ? Math.Max(0, amount)
            : 0;
}
