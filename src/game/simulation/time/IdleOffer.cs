namespace Wagonway.Game;

/// <summary>The earnings of an absence as they are offered: plainly, after a video, or for premium currency.</summary>
public sealed record IdleOffer(string Resource, double Normal, double Video, double Premium)
{
    internal static IdleOffer Of(double total, LevelConfig level)
    {
        double normal = CMUtils.ZeroOutInsignificant(total);
        return new IdleOffer(
            level.idleCashResource,
            normal,
            CMUtils.ZeroOutInsignificant(normal + (normal * level.idleCashAddRewardedAdMultiplier)),
            CMUtils.ZeroOutInsignificant(normal + (normal * level.idleCashAddPremiumMultiplier)));
    }

    internal static bool IsWorthMaking(double total, LevelConfig level) =>
        Math.Min(total, total + (total * level.idleCashAddRewardedAdMultiplier)) > 1;
}
