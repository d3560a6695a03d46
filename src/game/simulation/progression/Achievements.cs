/*
 * Turns lifetime production totals into finished goal tiers and pays their rewards. A production
 * message leads through OnProduced to UpdateAchievementState, which compares the total with the
 * tier's goal, marks the tier finished and credits the automatic reward. The main reward waits for
 * PayoutAchievementReward, which also opens the next tier. Init sets up the state and the
 * listener, while a load needs Deserialize and then FinishDeserialization, which ties the saved
 * entries to the level's configuration again.
 */
using static Wagonway.Game.Achievements.AchievementData;

namespace Wagonway.Game;

/// <summary>The level's production goals, and the era and year that the player has reached.</summary>
public sealed partial class Achievements : SimulationObject, Persist.ISerializable
{
    public const string UpdatedMessage = "achievementUpdated";
    public const string StateMessage = "achievementStateUpdated";
    public const string EraMessage = "updateEraProgress";

    private readonly Dictionary<string, double> _tmpDict = [];
    private readonly PriceCheck _grantCheck = new();
    private int _idxLevel;
    private bool _isListening;

    public Dictionary<string, AchievementData> AchievementMap { get; private set; } = [];

    private static Storage TotalProduction => Global.Instance.TotalProduction;

    public void Init()
    {
        AchievementMap = [];
        EnsureAchievementMap();
        ResetData();
        // Init may run again on the same object; a second listener would handle each production
        // message twice.
        if (!_isListening)
        {
            _isListening = true;
            HVMessenger.AddListener<string, double>("produced", Entity, OnProduced);
        }
    }

    /// <summary>Pays the reward of a finished tier and starts the next.</summary>
    public void PayoutAchievementReward(string achievementId)
    {
        if (AchievementMap.GetValueOrDefault(achievementId)
            is not { state: AchievementState.Finished, config: { } config } data)
        {
            return;
        }

        // Must come before the level is raised, since the reward formulas read the level of the
        // tier being collected.
        Credit(config.reward, data, config);
        data.level++;
        data.state = AchievementState.InProgress;
        // Totals are never reset between tiers, so the next one can finish at once: with goals of
        // 100 and 250 and a total of 300, collecting the first tier finishes the second right
        // here.
        UpdateAchievementState(data, config);
        HVMessenger.Broadcast(StateMessage);
        HVMessenger.Broadcast(UpdatedMessage);
    }

    /// <summary>
    /// Saved entries without a configuration are left out, as their reward can't be collected
    /// either.
    /// </summary>
    public int GetFinishedAchievementsCount() =>
        AchievementMap.Values.Count(data => data is { state: AchievementState.Finished, config: not null });

    public override void ResetSimulationTimeTo(double oldGameTime, double newGameTime)
    {
    }

    public override double? Simulate(double gameTime, bool isSilent) => null;

    public string GetPersistId() => nameof(Achievements);

    public string GetPersistType() => nameof(Achievements);

    public string GetPersistConfig() => nameof(Achievements);

    public string Serialize()
    {
        Persist.DictUnZip(AchievementMap, out var keys, out var values);
        return Json.Write(new Data { AchievementMapKeys = keys, AchievementMapValues = values });
    }

    public void Deserialize(string data)
    {
        var saved = Json.Read<Data>(data);
        // The entries carry only level and state at this point; configuration and goal are filled
        // in by FinishDeserialization.
        AchievementMap = Persist.DictZip(saved.AchievementMapKeys, saved.AchievementMapValues);
    }

    public void FinishDeserialization()
    {
        // The global save is first read before there is a level.
        if (CMConfig.Instance.CurrentLevel is null)
        {
            return;
        }

        // Must precede the loop, which indexes the map directly and relies on an entry for each id
        // of the level.
        EnsureAchievementMap();
        foreach (var (id, config) in levelConfig.achievements)
        {
            if (TotalProduction.Get(config.resourceId) > 0)
            {
                // May finish a tier and credit its automatic reward during loading; a tier saved
                // as finished is not paid again.
                UpdateAchievementState(AchievementMap[id], config);
            }
        }

        UpdateEraData();
        HVMessenger.Broadcast(StateMessage);
    }

    private void EnsureAchievementMap()
    {
        // The index has to be registered before Goal below writes the level through it.
        _idxLevel = NamedRegisters.RegisterName("level");
        foreach (var (id, config) in levelConfig.achievements)
        {
            var data = GetOrCreateAchievement(id);
            data.config = config;
            data.tmpGoal = Goal(data, config);
        }
    }

    private AchievementData GetOrCreateAchievement(string id) =>
        AchievementMap.TryGetValue(id, out var data) ? data : AchievementMap[id] = new();

    private void OnProduced(string resourceId, double amount)
    {
        foreach (var (id, config) in levelConfig.achievements)
        {
            if (config.resourceId == resourceId && AchievementMap.TryGetValue(id, out var data))
            {
                if (UpdateAchievementState(data, config))
                {
                    HVMessenger.Broadcast(StateMessage);
                }

                HVMessenger.Broadcast(UpdatedMessage);
            }
        }
    }

    /// <summary>Checks an achievement against its goal, and tells whether that has finished it.</summary>
    private bool UpdateAchievementState(AchievementData data, LevelConfig.Achievement config)
    {
        data.tmpGoal = Goal(data, config);
        data.tmpCurrent = TotalProduction.Get(config.resourceId);
        // The state check makes this true only once per tier, so production beyond the goal
        // doesn't credit the automatic reward again.
        bool isNewlyFinished = data.tmpCurrent >= data.tmpGoal && data.state != AchievementState.Finished;
        if (isNewlyFinished)
        {
            data.state = AchievementState.Finished;
            Credit(config.autoReward, data, config);
            // Follows the credit, because the automatic reward may itself contain the resource
            // from which the year is derived.
            UpdateEraData();
        }

        return isNewlyFinished;
    }

    /// <summary>
    /// Without a goal formula the goal is infinite, so the achievement stays in progress.
    /// </summary>
    private double Goal(AchievementData data, LevelConfig.Achievement config) =>
        config.progressGoal?.Eval(GetVariables(data, config)) ?? double.PositiveInfinity;

    // Rewards count as production too: that is how era points move the year on.
    private void Credit(Dictionary<string, DynamicNumber>? reward, AchievementData data, LevelConfig.Achievement config)
    {
        if (reward?.Eval(GetVariables(data, config), _tmpDict) is { } amounts
            && _grantCheck.IsGrantable(config.title ?? nameof(Achievements), amounts))
        {
            Wallet.Inc(Now, amounts, 1);
            TotalProduction.Inc(Now, amounts, 1);
        }
    }

    private NamedRegisters GetVariables(AchievementData data, LevelConfig.Achievement config)
    {
        var variables = Global.Instance.Variables;
        // Formulas count tiers from 1: with no tier collected they see level 1, with two collected
        // level 3. The registers are shared with other objects that also set the level, so
        // evaluate right after this call.
        variables.Set(_idxLevel, data.level + 1);
        variables.Set(config.GetVariables());
        return variables.Vars;
    }

    public sealed class Data
    {
        public List<string>? AchievementMapKeys { get; set; }

        public List<AchievementData>? AchievementMapValues { get; set; }
    }
}
