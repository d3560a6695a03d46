/*
 * Checks the records of what stands in a level, its nodes and its transport lines. CheckObjects
 * sends each record through CheckObject for the fields that both kinds share, then through
 * CheckNode or CheckLine for the rest. Tables keyed by era go through EveryEra, which asks for an
 * entry for each era of the level and then checks the entries.
 */
using System.Runtime.CompilerServices;
using NodeType = Wagonway.Game.LevelConfig.NodeType;

namespace Wagonway.Game.Tests;

internal sealed partial class ContentCheck
{
    private void CheckObjects(string id, LevelConfig level)
    {
        foreach (var (name, node) in level.nodes)
        {
            CheckObject($"{id} {name}", level, node);
            CheckNode($"{id} {name}", level, node);
        }

        foreach (var (name, line) in level.transports)
        {
            CheckObject($"{id} {name}", level, line);
            CheckLine($"{id} {name}", level, line);
        }
    }

    private void CheckObject(string where, LevelConfig level, LevelConfig.UpgradeAndLockable record)
    {
        Texts(where, record.popupTitleMain);
        Sounds(where, record.sfxTap, record.sfxUnlock, record.sfxUpgrade);
        // What starts locked must have a price. What starts open has none to check.
        Resources(where, record.initiallyLocked ? Ids(record.unlockCosts).DefaultIfEmpty() : []);
        // Only the shared upgrade fields are skipped; CheckNode or CheckLine still follows.
        if (record.disableUpgradingAndUnlocking)
        {
            return;
        }

        Texts(where, record.popupTitleSub);
        Resources(where, record.mainResourceId, record.extraEachNthLevelResource);
        Effects(where, record.extraEachNthLevelPfx);
        EveryEra(where, level, record.upgradeCosts, costs => Resources(where, costs.Keys));
        // An era's entry may not be empty here, while one in upgradeCosts above may.
        EveryEra(where, level, record.eraUpgradeCosts, costs => Resources(where, costs.Keys.DefaultIfEmpty()));
        EveryEra(where, level, record.eraUpgradeRequirements, requirements => Requirements(where, requirements));
        EveryEra(where, level, record.extraEachNthLevelAmount);
    }

    private void CheckNode(string where, LevelConfig level, LevelConfig.Node node)
    {
        Sprites(where, node.previewSprite);
        if (node.stationInfo is { } info)
        {
            Resources(where, info.storageResId0, info.storageResId1);
        }

        if (node.type is NodeType.PRODUCTION or NodeType.REFINERY)
        {
            Texts(where, node.popupProduceText);
            Resources(where, node.produceResourceId);
            // The empty list lets PRODUCTION off, since a null name would count as a fault.
            Resources(where, node.type is NodeType.REFINERY ? [node.consumeResourceId] : []);
            EveryEra(where, level, node.produceAmount);
        }
    }

    private void CheckLine(string where, LevelConfig level, LevelConfig.Transport line)
    {
        EveryEra(where, level, line.storageCapacity);
        Named("vehicle", where, line.waggons ?? [], level.trains.ContainsKey);
        // Carts are asked for only in a level that has horse carts at all.
        if (level.horseCarts.Count > 0)
        {
            EveryEra(where, level, line.carts,
                carts => Named("vehicle", where, carts ?? [], level.horseCarts.ContainsKey));
        }
    }

    /// <summary>
    /// The compiler fills name with the text of the table argument, and its last part names the
    /// fault: line.carts without an entry for era3 gives "no carts for 'era3'". A null table is
    /// reported for each era.
    /// </summary>
    private void EveryEra<T>(
        string where,
        LevelConfig level,
        Dictionary<string, T>? table,
        Action<T>? checkEntry = null,
        [CallerArgumentExpression(nameof(table))] string name = "")
    {
        Named($"{name.Split('.')[^1]} for", where, level.eras.Keys, era => table?.ContainsKey(era) == true);
        table?.Values.ToList().ForEach(entry => checkEntry?.Invoke(entry));
    }
}
