/*
 * Checks how quests are solved by game events, paid out and kept separately for each level. The
 * tests unlock the sawmill, ask for payouts by quest id, and then compare the wallet, the update
 * messages and the quest states. A payout works only between solving and rewarding, so calls
 * before or after that must change nothing.
 */
using QuestState = Wagonway.Game.QuestSystem.QuestData.QuestState;

namespace Wagonway.Game.Tests;

public sealed class QuestSystemTests : IDisposable
{
    private const string ValleyQuests = """
        quests:
          mill: {solveAction: UPGRADE_AND_LOCKABLE_UNLOCK, solveIdentifier: sawmill_001, rewardCurrency: {cash: 5}}
          anything: {solveAction: UPGRADE_AND_LOCKABLE_UNLOCK, rewardCurrency: {cash: 7}}
          valued: {solveAction: UPGRADE_AND_LOCKABLE_UNLOCK, solveValue: 2, rewardCurrency: {cash: 1}}
          area: {solveAction: AREA_UNLOCK, rewardCurrency: {cash: 1}}
        """;

    private readonly TestGame _game =
        TestGame.Playing(TestContent.Fixture().Append("Configs/level0.yaml", ValleyQuests));

    private QuestSystem Quests => _game.Global.QuestSystem;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_unlock_solves_every_matching_quest_and_each_pays_once()
    {
        int messages = 0;
        HVMessenger.AddListener(QuestSystem.UpdatedMessage, Quests.Entity, () => messages++);
        // Not solved yet, so this pays nothing and sends no message.
        Quests.PayoutReward("mill");
        Assert.Equal(0, _game.Wallet.Get("cash"));

        UnlockSawmill();
        // One message each for mill, which names the sawmill, and anything, which names no target.
        // The quest with solveValue 2 and the one for areas stay active.
        Assert.Equal(2, messages);
        Quests.PayoutReward("mill");
        Quests.PayoutReward("mill");

        // Only the first payout counts: 5 cash and a third message.
        Assert.Equal((5, 3), (_game.Wallet.Get("cash"), messages));
        Assert.Equal("anything", Quests.GetCurrentQuest().Id);
        Assert.Equal(
            [QuestState.REWARDED, QuestState.SOLVED, QuestState.ACTIVE, QuestState.ACTIVE],
            Quests.QuestMap.Values.Select(quest => quest.state));
    }

    [Theory]
    [InlineData("quests: {mill: {solveAction: AREA_UNLOCK, rewardCurrency: {cash: 1}}}", "mill")]
    [InlineData("", null)]
    public void Every_level_starts_with_its_own_quests_and_keeps_them(string highlandQuests, string? expected)
    {
        UnlockSawmill();
        Quests.PayoutReward("mill");
        _game.Content.Append("Configs/level1.yaml", highlandQuests);
        _game.Restart();
        _game.CollectIdleCash();

        _game.EnterLevel("level1");
        // A level without quests still returns a current quest object, but its Id is null.
        Assert.Equal(expected, Quests.GetCurrentQuest().Id);
        Assert.DoesNotContain("anything", Quests.QuestMap.Keys);

        _game.EnterLevel("level0");
        // Back on the first level mill is already rewarded and anything is still solved, so its 7
        // cash joins the earlier 5.
        Quests.PayoutReward(Quests.GetCurrentQuest().Id!);
        Assert.Equal(5 + 7, _game.Wallet.Get("cash"));
    }

    private void UnlockSawmill() => _game.Find<Node>("sawmill_001").DoUnlock(showMissingCurrencyPopup: false);
}
