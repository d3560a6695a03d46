/*
 * Ties the shop's wording to the configs of the shipped regions, so that changing either one alone
 * fails a test. The static properties read CMConfig.Instance, which the game held in the field
 * must have loaded first. xUnit creates the class anew for each test, and Dispose ends that test's
 * game.
 */
namespace Wagonway.Game.Tests;

/// <summary>The shop tells where gems come from; what it says must be what the regions pay.</summary>
public sealed class ShopClaimsTests : IDisposable
{
    private readonly TestGame _game = new(TestContent.Shipped());

    private static GlobalConfig Settings => CMConfig.Instance.Global;

    private static IEnumerable<LevelConfig> Regions => CMConfig.Instance.Levels.Values;

    [Fact]
    public void Early_quests_pay_coins_and_later_ones_gems_as_the_shop_says()
    {
        Assert.Contains("Later quests pay gems", TR._("shop_earn_quests_text"));
        Assert.All(Regions, region =>
        {
            // Single throws unless a quest pays in exactly one currency. The list keeps the order
            // of the config, so its first entry stands for the early quests.
            var rewards = region.quests!.Values.Select(quest => quest.rewardCurrency!.Keys.Single()).ToList();
            Assert.NotEqual(Settings.premiumResource, rewards[0]);
            Assert.Contains(Settings.premiumResource, rewards);
        });
    }

    [Fact]
    public void Every_producer_pays_gems_at_its_milestones_and_every_achievement_one_gem()
    {
        // The regions space their milestones differently, so the shop names no interval.
        Assert.DoesNotMatch(@"\d", TR._("shop_earn_milestones_text"));
        Assert.Contains("pays a gem", TR._("shop_earn_achievements_text"));
        foreach (var region in Regions)
        {
            Assert.All(
                region.nodes.Values.Where(node => node.type == LevelConfig.NodeType.PRODUCTION),
                node => Assert.True(
                    node.extraEachNthLevelResource == Settings.premiumResource && node.extraEachNthLevel > 0));
            // The reward is a formula. It is evaluated with no registers set and must come to
            // exactly 1.
            Assert.All(region.achievements.Values, achievement =>
                Assert.Equal(1, achievement.reward![Settings.premiumResource!].Eval(new NamedRegisters())));
        }
    }

    public void Dispose() => _game.Dispose();
}
