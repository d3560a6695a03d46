/*
 * Checks one level's own records: eras, vehicles, areas, research and quests, with each name held
 * against the table, text, sprite or template it must lead to. CheckLevel is the way in and hands
 * the level on to the narrower checks. They note faults through Require and Named and go on, so
 * one bad record does not hide the next. Sprites and templates are looked up in the asset manager,
 * so Run has the level's resources loaded first.
 */
namespace Wagonway.Game.Tests;

internal sealed partial class ContentCheck
{
    private void CheckLevel(string id, LevelConfig level)
    {
        Resources(id, level.uiResourcesCoins, level.uiResourcesCash, level.idleCashResource);
        Resources(id, [level.eraResource, level.skillpointResource, .. level.initialResources.Keys]);
        Resources(id, Ids(level.baseIncomePerHour));
        Named("booster", id, [level.uiBoosterCoins, level.uiBoosterSpeed], level.boosters.ContainsKey);
        Named("node", id, [level.timewarpUnlockNode], level.nodes.ContainsKey);
        // A missing table fails the pattern just as an empty one does.
        Require(level.resimulateDecrease is { Count: > 0 }, id, "time away would earn nothing");
        CheckEras(id, level);
        CheckVehicles(id, level);
        CheckAreas(id, level);
        CheckResearch(id, level);
        CheckQuests(id, level);
    }

    private void CheckEras(string id, LevelConfig level)
    {
        // The keys must run from 1 without a gap: with three eras, the keys for 1, 2 and 3 are
        // looked up, so a table with 1, 2 and 4 is reported for 3.
        Named("era", id, Enumerable.Range(1, level.eras.Count).Select(EraTables.Key), level.eras.ContainsKey);
        foreach (var (key, era) in level.eras)
        {
            string where = $"{id} {key}";
            // The train's name is a text key here and a sprite name below, and without a horse
            // cart it must also be a key of level.trains.
            Texts(where, key, $"{key}_detailed", era.train);
            Sprites(where, era.train, $"era_indicator_{era.color}", $"button_{era.color}");
            Sprites(where, era.buildingSprites ?? []);
            Resources(where, era.resources ?? []);
            Named("vehicle", where, [era.horseCart ?? era.train],
                era.horseCart is null ? level.trains.ContainsKey : level.horseCarts.ContainsKey);
            // The values name pictures and the keys name areas. An era without offers gives two
            // empty lists and passes.
            Named("offer picture", where, era.shop_offer_resources?.Values.ToArray() ?? [],
                name => _game.Stage.Content.Load<Sprite>($"Sprites/Offers/{name}") is not null);
            Named("product of the shop in", where, era.shop_offer_resources?.Keys.ToArray() ?? [], HasOfferIn);
        }
    }

    // An era's offer announces what the shop shows for the area just unlocked.
    private static bool HasOfferIn(string area) =>
        Settings.paymentProducts.Values.Any(product => product.visibleInShop && product.appliedArea == area);

    private void CheckVehicles(string id, LevelConfig level)
    {
        Named("template", id, level.horseCarts.Values.Select(cart => cart.asset),
            name => _game.Global.AssetManager.GetBlueprint(name) is not null);
        // The asset is a pattern that takes the heading: with 32 directions, "waggon_salt_{0}" is
        // tried with 0 to 31.
        Sprites(id, level.trains.Values.SelectMany(train => Enumerable.Range(0, train.numDirections)
            .Select(heading => CMUtils.SafeFormat(train.asset, heading))));
    }

    private void CheckAreas(string id, LevelConfig level)
    {
        foreach (var (name, area) in level.areas)
        {
            string where = $"{id} {name}";
            Texts(where, area.popupTitleMain);
            Sprites(where, area.previewSprite);
            // An area must cost something: DefaultIfEmpty turns an empty list into a single null,
            // which Named reports.
            Resources(where, Ids(area.unlockCosts).DefaultIfEmpty());
            Requirements(where, area.unlockRequirements);
            Require(area.era >= 2 && area.era <= level.eras.Count, where, "its era is the first or none at all");
            // Missing requirements give null and a missing year gives NaN, and neither compares as
            // true, so both are faults. Last() goes by the order of the table, so the final era
            // must stand last in it.
            Require(area.unlockRequirements?.GetValueOrDefault("year", double.NaN) <= level.eras.Values.Last().end_year,
                where, "its year is missing or never comes");
        }
    }

    private void CheckResearch(string id, LevelConfig level)
    {
        var goods = level.nodes.Values.Select(node => node.produceResourceId).OfType<string>().ToHashSet();
        // Goods and achievements must match both ways: here each good made needs an achievement,
        // and below each achievement needs a node that makes its good.
        Named("achievement for", id, goods, good => level.achievements.Values.Any(entry => entry.resourceId == good));
        foreach (var (name, achievement) in level.achievements)
        {
            Texts($"{id} {name}", achievement.title, achievement.description);
            Named("maker of", $"{id} {name}", [achievement.resourceId], goods.Contains);
            Resources($"{id} {name}", [.. Ids(achievement.reward), .. Ids(achievement.autoReward)]);
        }

        foreach (var (name, tech) in level.techTreeEntrys)
        {
            Texts($"{id} {name}", $"techtree_tech_{name}");
            Sprites($"{id} {name}", tech.bonus_icon, tech.bonus_target_icon);
            Resources($"{id} {name}", tech.upgradeCost.Keys);
            // "timewarp" is the one target allowed that no node makes.
            Named("bonus target", $"{id} {name}", [tech.bonus_type_parameter],
                target => target == "timewarp" || goods.Contains(target));
        }
    }

    private void CheckQuests(string id, LevelConfig level)
    {
        string[] objects = [.. level.nodes.Keys, .. level.transports.Keys, .. level.areas.Keys];
        foreach (var (name, quest) in level.quests ?? [])
        {
            Texts($"{id} {name}", quest.description);
            // A quest without a reward is a fault, again by way of the null from DefaultIfEmpty.
            Resources($"{id} {name}", quest.rewardCurrency.Keys.DefaultIfEmpty());
            Named("object", $"{id} {name}", [quest.solveIdentifier], objects.Contains);
        }
    }
}
