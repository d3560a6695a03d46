using static Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game;

public sealed partial class Transport
{
    // A line that carries just as much as its building is not held back by it; see the node's limit.
    protected override string? LimitText => Source switch
    {
        { Config.type: PRODUCTION } building when IsBelow(building.Rate, Rate) => TR._("limit_building"),
        { Config.type: REFINERY, IsStarved: true } refinery when !IsBelow(Rate, refinery.Rate) => refinery.InputText,
        { Config.type: REFINERY } refinery when IsBelow(refinery.Rate * Math.Max(refinery.InputPerOutput, 1), Rate) =>
            TR._("limit_building"),
        _ => null,
    };

    protected override (string Caption, double PerSecond)? Partner =>
        Source is { } building ? (TR._("popup_building_makes"), building.Rate) : null;

    // A line delivers no more than its building makes; a refinery's line carries its input by the unit of output.
    private protected override double Delivered(int levelsAdded) => Source switch
    {
        { Config.type: PRODUCTION } building => Sold(getProductionPerSecond(levelsAdded), building),
        { Config.type: REFINERY, IsStarved: false } refinery =>
            Sold(getProductionPerSecond(levelsAdded) / Math.Max(refinery.InputPerOutput, 1), refinery),
        _ => 0,
    };

    // The outlet looks its refinery up on the map, so it is asked once.
    private static double Sold(double carried, Node building)
    {
        var (value, most) = building.Outlet;
        return Math.Min(Math.Min(carried, building.Rate), most) * value;
    }

    /// <summary>Goods a second that the line carries now, each way.</summary>
    internal double Rate => getProductionPerSecond(0);

    /// <summary>The building whose goods the line takes away, or none for a line between stations.</summary>
    private Node? Source => new[] { From, To }.FirstOrDefault(node => node?.Config.type is PRODUCTION or REFINERY);
}
