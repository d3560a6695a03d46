using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game;

public sealed partial class Transport
{
    protected override string? LimitText => Source switch
    {
        { Config.type: PRODUCTION } building when !IsBelow(Rate, building.Rate) => TR._("limit_building"),
        { Config.type: REFINERY, IsStarved: true } refinery when !IsBelow(Rate, refinery.Rate) =>
            TR._("limit_input", ResourceOf(refinery.InputGood).assetIconSmall),
        { Config.type: REFINERY } refinery when !IsBelow(Rate, refinery.Rate * Math.Max(refinery.InputPerOutput, 1)) =>
            TR._("limit_building"),
        _ => null,
    };

    protected override (string Caption, double PerSecond)? Partner =>
        Source is { } building ? (TR._("popup_building_makes"), building.Rate) : null;

    /// <summary>Goods a second that the line carries now, each way.</summary>
    internal double Rate => getProductionPerSecond(0);

    /// <summary>The building whose goods the line takes away, or none for a line between stations.</summary>
    private Node? Source => new[] { From, To }.FirstOrDefault(node => node?.Config.type is PRODUCTION or REFINERY);
}
