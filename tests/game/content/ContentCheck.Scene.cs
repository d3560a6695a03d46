/*
 * Enters a level in the running game and holds the map against the records. CheckScene goes first,
 * gathers the problems the game reports on the way in, and then finds the nodes, lines and areas
 * on the stage. CheckEnds, CheckConnection and CheckEraLooks take one object each and note what is
 * wrong with it.
 */
using NodeType = Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game.Tests;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// The largest gap allowed between a line's end and its node, in the units of the map; a gap of
    /// exactly 5 still passes.
    /// </summary>
    private const float FarthestLineEnd = 5;

    /// <summary>
    /// The target takes the Z of the area's centre, so only X and Y decide.
    /// </summary>
    private static bool Covers(Area area, Component target) =>
        area.Bounds.Contains(target.Transform.Position with { Z = area.Bounds.Center.Z });

    private void CheckScene(string id, LevelConfig level)
    {
        // Problems counted before entering belong to the start or to an earlier level, and are
        // skipped below so that they do not appear under this id.
        int known = _game.Problems.Count;
        _game.EnterLevel(id);
        _game.Run(1);
        _faults.AddRange(_game.Problems.Skip(known).Select(problem => $"{id}: {problem.Message}"));

        var nodes = _game.Stage.FindAll<Node>().ToList();
        var lines = _game.Stage.FindAll<Transport>().ToList();
        var areas = _game.Stage.FindAll<Area>().ToList();
        Named("place on the map for", id, [.. level.nodes.Keys, .. level.transports.Keys, .. level.areas.Keys],
            name => nodes.Exists(node => node.Name == name) || lines.Exists(line => line.Name == name)
                || areas.Exists(area => area.Name == name));
        lines.ForEach(line => CheckEnds($"{id} {line.Name}", line));
        foreach (var node in nodes.Where(node => node.Config.canProduceResource))
        {
            CheckConnection($"{id} {node.Name}", node, lines);
        }

        foreach (var node in nodes.Where(node => !node.Config.disableUpgradingAndUnlocking))
        {
            CheckEraLooks($"{id} {node.Name}", node, level.eras.Count);
        }

        // The button that jumps to what can be unlocked goes by the era, and must not lead under the clouds.
        foreach (var target in _game.Stage.FindAll<UpgradeAndLockable>().Where(found => found.CanUpgrade(true)))
        {
            // Land that no area covers counts as era 1. Where areas overlap, the first one found
            // decides.
            int era = areas.Find(area => Covers(area, target))?.Config.era ?? 1;
            Require(target.config.initialEraLevel == era, $"{id} {target.GetPersistId()}", $"its land is era {era}");
        }
    }

    // Without a look of its own for an era, a building would keep its old one unnoticed after the upgrade.
    private void CheckEraLooks(string where, Node node, int lastEra)
    {
        Require(node.Art is not null, where, "no building stands on its place");
        // The first look needed is that of the era after the initial one: a node that starts in
        // era 3 of 5 needs looks for 4 and 5.
        for (int era = node.Config.initialEraLevel + 1; era <= lastEra; era++)
        {
            string? building = node.Art is { } art ? $"{art.Name}_era{era}" : null;
            EraLook.Prepare(node.Art?.Name, era);
            EraLook.Prepare(node.Config.previewSprite, era);
            Sprites(where, building, $"{node.Config.previewSprite}_era{era}");
        }
    }

    private void CheckEnds(string where, Transport line)
    {
        Node[] ends = [line.From!, line.To!];
        // One end must be a station and an end must make the good that the line carries, whichever
        // of them is From.
        bool isJoined = ends.Any(end => end.Config.type == NodeType.STATION)
            && ends.Any(end => end.Config.produceResourceId == line.config.mainResourceId);
        Require(isJoined, where, $"it joins {ends[0].Name} and {ends[1].Name}");
        // The first point belongs to From and the last to To. Points are relative to the line's
        // own position, which is therefore added.
        foreach (var (node, point) in ends.Zip([line.Points[0], line.Points[^1]]))
        {
            float gap = Vector3.Distance(node.Transform.Position, line.Transform.Position + point);
            Require(gap <= FarthestLineEnd, where, $"it stops short of {node.Name}");
        }
    }

    private void CheckConnection(string where, Node node, List<Transport> lines)
    {
        var own = lines.FindAll(line => line.From == node || line.To == node);
        Require(own.Count == 1, where, $"it has {own.Count} lines");
        // The supply is checked only for a node with exactly one line that also consumes
        // something. Its station then needs a line that carries the input and can switch mode.
        if (own is [var only] && node.Config.consumeResourceId is { } input)
        {
            var station = only.GetOtherNode(node);
            bool isSupplied = lines.Exists(line => (line.From == station || line.To == station)
                && line.config.mainResourceId == input && line.config.canSwitchMode);
            Require(isSupplied, where, $"no line can store {input} at its station");
        }
    }
}
