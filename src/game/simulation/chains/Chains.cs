namespace Wagonway.Game;

/// <summary>
/// The chains of the running level, weighed for every sign, card and dialog at once: afresh as soon as any object
/// changes its level, era, lock or mode, and otherwise as often as the guidance's clock says, which is as often as
/// prices, stocks and rates move enough to show. It is the one cache of what the chains deliver.
/// </summary>
public sealed class Chains : Component
{
    private readonly Dictionary<UpgradeAndLockable, ChainPart> _parts = [];
    private ChainMap? _map;
    private long _key = -1;
    private double? _quickestPayback;

    internal GlobalConfig.Guidance Rules => CMConfig.Instance.Global.guidance;

    /// <summary>The quickest payback of any level on the map.</summary>
    public double QuickestPayback
    {
        get
        {
            Refresh();
            return _quickestPayback ??= Stage.FindAll<UpgradeAndLockable>().Select(part => Of(part).Payback)
                .DefaultIfEmpty(double.PositiveInfinity).Min();
        }
    }

    /// <summary>The part that a building or line is of its chain, as the map stands.</summary>
    public ChainPart Of(UpgradeAndLockable part)
    {
        Refresh();
        if (!_parts.TryGetValue(part, out var known))
        {
            _map ??= new ChainMap(Stage.FindAll<Node>(), Rules);
            known = _parts[part] = new ChainPart(this, _map, part);
        }

        return known;
    }

    // The key is asked for at every look-up, so that a purchase shows in the same frame: it is cheap beside a weighing.
    private void Refresh()
    {
        long key = Key();
        if (key != _key)
        {
            _parts.Clear();
            (_map, _quickestPayback, _key) = (null, null, key);
        }
    }

    private long Key()
    {
        long state = 17;
        // Walked without a query, as this runs at every look-up of every sign and card.
        foreach (var simulated in SimulationObject.Instances)
        {
            if (simulated is not UpgradeAndLockable part)
            {
                continue;
            }

            int mode = part is Transport line ? (int)line.CurrentMode : 0;
            state = (state * 31) + (part.Level * 16L) + (part.EraLevel * 4L) + (mode * 2L) + (part.IsLocked ? 1 : 0);
        }

        long tick = (long)(Stage.Clock.UnscaledTime / Rules.secondsBetweenChecks);
        return HashCode.Combine(state, tick);
    }
}
