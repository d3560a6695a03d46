using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game;

public sealed partial class Node
{
    protected override string? LimitText => Config.type switch
    {
        PRODUCTION when NearestTransport is { } line && !IsBelow(Rate, line.Rate) => TR._("limit_line"),
        REFINERY when IsStarved => TR._("limit_input", ResourceOf(InputId).assetIconSmall),
        REFINERY when NearestTransport is { } line && !IsBelow(Rate * Math.Max(InputPerOutput, 1), line.Rate) =>
            TR._("limit_line"),
        _ => null,
    };

    protected override (string Caption, double PerSecond)? Partner =>
        Config.type is PRODUCTION or REFINERY && NearestTransport is { } line
            ? (TR._("popup_line_carries"), line.Rate)
            : null;

    /// <summary>Goods a second that the node makes now.</summary>
    internal double Rate => getProductionPerSecond(0);

    /// <summary>The good that the refinery takes in.</summary>
    internal string InputGood => InputId;

    /// <summary>Units of input that one unit of output takes.</summary>
    internal double InputPerOutput => Config.canConsumeResource ? Config.consumeAmountFactor : 0;

    /// <summary>Whether the forecast leaves none of the refinery's input over, so that it can make no more.</summary>
    internal bool IsStarved => Config.type == REFINERY
        && Global.Instance.ProductionPrediction.ProductionPredictionMap.GetValueOrDefault(InputId) <= 0;
}
