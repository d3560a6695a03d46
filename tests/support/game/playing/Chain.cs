namespace Wagonway.Testing;

/// <summary>A producer and the open refineries that follow it, as a player weighs them up.</summary>
internal sealed class Chain
{
    // Whatever is less than this far ahead of the bottleneck will have to be upgraded along with it.
    private const double CloseBehind = 1.3;

    private readonly List<Link> _links = [];

    public Chain(Node producer, IReadOnlyList<Node> nodes)
    {
        for (var node = producer; node is { IsLocked: false };
            node = nodes.FirstOrDefault(next => next.Config.consumeResourceId == node.Config.produceResourceId))
        {
            Part[] parts = [.. _links.LastOrDefault()?.Parts ?? [], new(node), new(node.NearestTransport!)];
            double price = Global.Instance.Resources.GetAutoConvertFactor(node.Config.produceResourceId!);
            _links.Add(new Link(node.NearestTransport!, parts, price));
        }

        SoldAt = _links.IndexOf(_links.MaxBy(link => link.Income)!);
    }

    /// <summary>Coins a second, when goods are sold where they bring the most.</summary>
    public double Income => _links[SoldAt].Income;

    /// <summary>The lines that stand in the wrong mode for that.</summary>
    public IEnumerable<Transport> LinesToSwitch => _links
        .Where((link, i) => i < SoldAt != (link.Line.CurrentMode == UpgradeAndLockable.NodeMode.STORE))
        .Select(link => link.Line);

    private int SoldAt { get; }

    /// <summary>The bottleneck, and those of refineries that don't pay yet, with the seconds to pay back.</summary>
    /// <remarks>
    /// Where the goods are sold, the lines stand as chosen, so the game's own model of the chain names the part that
    /// holds it back. Beyond, where a refinery's chain is only weighed, its slowest part stands in for that.
    /// </remarks>
    public IEnumerable<(UpgradeAndLockable Target, double Payback)> Upgrades(PriceList prices) =>
        _links.Skip(SoldAt).Select((link, i) => (Link: link, Bottleneck: i == 0 ? link.Limit : link.Bottleneck))
            .Select(weighed => (weighed.Bottleneck.Target, weighed.Link.Parts
                .Where(part => part.Rate < weighed.Bottleneck.Rate * CloseBehind)
                .Sum(part => prices.OfDoubling(part.Target) / part.Rate) / weighed.Link.Price));

    private sealed record Part(UpgradeAndLockable Target)
    {
        public double Rate { get; } = Target.getProductionPerSecond(0);
    }

    private sealed record Link(Transport Line, Part[] Parts, double Price)
    {
        public Part Bottleneck { get; } = Parts.MinBy(part => part.Rate)!;

        /// <summary>The part that the chain model says holds the chain back, as the lines stand now.</summary>
        public Part Limit => Array.Find(Parts, part => part.Target.Chain.Limit == ChainLimit.Itself) ?? Bottleneck;

        public double Income => Bottleneck.Rate * Price;
    }
}
