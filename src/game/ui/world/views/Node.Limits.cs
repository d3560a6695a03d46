using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game;

public sealed partial class Node
{
    // Where the line carries exactly what the building makes, the line is named as the limit: a level of the line is
    // then the one that is needed first, so that one of the two always shows the way on.
    protected override string? LimitText => Config.type switch
    {
        PRODUCTION when NearestTransport is { } line && !IsBelow(Rate, line.Rate) => TR._("limit_line"),
        REFINERY when IsStarved => InputText,
        REFINERY when NearestTransport is { } line && !IsBelow(Rate * Math.Max(InputPerOutput, 1), line.Rate) =>
            TR._("limit_line"),
        _ => null,
    };

    protected override (string Caption, double PerSecond)? Partner =>
        Config.type is PRODUCTION or REFINERY && NearestTransport is { } line
            ? (TR._("popup_line_carries"), line.Rate)
            : null;

    // What is made counts at the price it sells for, as far as the line takes it away. A refinery makes more only from
    // input that the forecast leaves over.
    private protected override double Delivered(int levelsAdded)
    {
        if (Config.type is not (PRODUCTION or REFINERY) || NearestTransport is not { } line || IsStarved)
        {
            return 0;
        }

        double made = getProductionPerSecond(levelsAdded);
        if (Config.type == REFINERY)
        {
            var forecast = Global.Instance.ProductionPrediction;
            double spare = forecast.ProductionPredictionMap.GetValueOrDefault(InputId) / forecast.DurationInSec;
            made = Math.Min(made, Rate + (spare / Math.Max(InputPerOutput, double.Epsilon)));
        }

        var (value, most) = Outlet;
        return Math.Min(Math.Min(made, line.Rate / Math.Max(InputPerOutput, 1)), most) * value;
    }

    /// <summary>
    /// Coins that a unit of the product brings, and how many units a second bring them: sold, any number at its price;
    /// stored, what the refinery makes of as many as it takes.
    /// </summary>
    internal (double Value, double Most) Outlet
    {
        get
        {
            var refinery = NearestTransport?.CurrentMode == NodeMode.STORE
                ? Stage.FindAll<Node>().Find(node => node is { IsLocked: false, Config.type: REFINERY }
                    && node.Config.consumeResourceId == ProductId)
                : null;
            if (refinery is null)
            {
                return (PriceOf(ProductId), double.PositiveInfinity);
            }

            double perOutput = Math.Max(refinery.InputPerOutput, 1);
            return (PriceOf(refinery.ProductId) / perOutput, refinery.Rate * perOutput);
        }
    }

    /// <summary>Goods a second that the node makes now.</summary>
    internal double Rate => getProductionPerSecond(0);

    /// <summary>Units of input that one unit of output takes.</summary>
    internal double InputPerOutput => Config.canConsumeResource ? Config.consumeAmountFactor : 0;

    /// <summary>Whether the forecast leaves none of the refinery's input over, so that it can make no more.</summary>
    internal bool IsStarved => Config.type == REFINERY
        && Global.Instance.ProductionPrediction.ProductionPredictionMap.GetValueOrDefault(InputId) <= 0;

    /// <summary>What a starved refinery needs: its input stored at all, or more of it.</summary>
    internal string InputText
    {
        get
        {
            string? icon = ResourceOf(InputId).assetIconSmall;
            bool isSold = Stage.FindAll<Node>().Any(node => node.Config.produceResourceId == InputId
                && node.NearestTransport?.CurrentMode == NodeMode.SELL);
            return TR._(isSold ? "limit_input" : "limit_supply", icon);
        }
    }
}
