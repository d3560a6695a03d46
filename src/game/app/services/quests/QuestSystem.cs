using QuestState = Wagonway.Game.QuestSystem.QuestData.QuestState;

namespace Wagonway.Game;

/// <summary>Keeps the state of the level's quests, solves them by game events and pays their rewards.</summary>
public sealed partial class QuestSystem : Component
{
    /// <summary>Broadcast without arguments after every change.</summary>
    public const string UpdatedMessage = "QuestUpdated";

    private readonly PriceCheck _grantCheck = new();

    /// <summary>The quests in the order in which they are shown.</summary>
    public Dictionary<string, QuestData> QuestMap { get; private set; } = [];

    private static Dictionary<string, LevelConfig.Quest> LevelQuests => CMConfig.Instance.CurrentLevel?.quests ?? [];

    /// <summary>Starts the current level's quests afresh; its save, if it has one, is read afterwards.</summary>
    public void Init()
    {
        QuestMap = [];
        EnsureQuestMap();
        HVMessenger.Broadcast(UpdatedMessage);
    }

    /// <summary>Solves every quest that the event matches, current or not.</summary>
    public void CheckEvent(GameEventTracker.GameEvent gameEvent, string? subIdentifier, double value)
    {
        foreach (var (id, config) in LevelQuests)
        {
            bool matches = config.solveAction == gameEvent
                && (config.solveIdentifier is null || config.solveIdentifier == subIdentifier)
                && (config.solveValue <= 0 || Math.Abs(config.solveValue - value) <= float.Epsilon);
            if (matches && GetOrCreateQuest(id) is { state: QuestState.ACTIVE } quest)
            {
                quest.state = QuestState.SOLVED;
                HVMessenger.Broadcast(UpdatedMessage);
            }
        }
    }

    public void PayoutReward(string questId)
    {
        if (GetOrCreateQuest(questId) is { state: QuestState.SOLVED, config: { } config } quest)
        {
            var global = Global.Instance;
            if (_grantCheck.IsGrantable(questId, config.rewardCurrency))
            {
                global.MetaStorage.Inc(global.GameTime.CurrentTime, config.rewardCurrency, multiplier: 1);
            }

            quest.state = QuestState.REWARDED;
            HVMessenger.Broadcast(UpdatedMessage);
        }
    }

    /// <summary>The first quest that has not been rewarded; both halves are null when there is none.</summary>
    public (string? Id, QuestData? Data) GetCurrentQuest()
    {
        var (id, quest) = QuestMap.FirstOrDefault(entry => entry.Value.state != QuestState.REWARDED);
        return (id, quest);
    }

    public QuestData GetOrCreateQuest(string id) =>
        QuestMap.TryGetValue(id, out var quest) ? quest : QuestMap[id] = new QuestData();

    private void EnsureQuestMap()
    {
        foreach (var (id, config) in LevelQuests)
        {
            GetOrCreateQuest(id).config = config;
        }
    }
}
