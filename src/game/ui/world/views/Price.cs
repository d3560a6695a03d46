namespace Wagonway.Game;

/// <summary>What a panel shows of a set of costs: the first amount that isn't zero, and the first resource.</summary>
internal readonly record struct Price(double Amount, string? ResourceId)
{
    public string Text => CMUtils.NiceNumber(Amount);

    public Sprite? Icon => ResourceId is null
        ? null
        : AssetManager.Instance.GetSprite(CMConfig.Instance.Global.resources[ResourceId].assetIconXL);

    public static Price Of(Dictionary<string, DynamicNumber>? costs, IVariables buyer) => costs is { Count: > 0 }
        ? new(DynamicNumber.EvalDictToFirstNonZero(costs, buyer.GetVariables(0)), costs.Keys.First())
        : default;
}
