namespace Wagonway.Game;

/// <summary>Shows the current quest with its reward and, once it is solved, the button that collects it.</summary>
public sealed class UIQuestSmall : TranslatedView
{
    private const string Scroll = "quest_scroll";

    private UIRoot? _uiRoot;
    private string? _currentQuestId;
    private LevelConfig? _thumbnailLevel;

    public void Init()
    {
        _uiRoot = Entity.Require<UIRoot>();
        HVMessenger.AddListener(QuestSystem.UpdatedMessage, Entity, UpdateDisplayedQuest);
    }

    public void UpdateDisplayedQuest()
    {
        if (_uiRoot is null)
        {
            return;
        }

        (_currentQuestId, var quest) = Global.Instance.QuestSystem.GetCurrentQuest();
        Entity.SetActive(quest is not null);
        ResetThumbnailInNewLevel(_uiRoot);
        if (quest?.config is { } config)
        {
            ShowState(_uiRoot, quest.state == QuestSystem.QuestData.QuestState.SOLVED);
            ShowTask(_uiRoot, config);
            ShowThumbnail(_uiRoot, quest);
        }
    }

    public void OnClickCollectReward()
    {
        if (_currentQuestId is { } id)
        {
            _uiRoot?.UISpawnParticles("button_collect", UIParticles.Stars);
            Global.Instance.QuestSystem.PayoutReward(id);
        }
    }

    protected override void Fill() => UpdateDisplayedQuest();

    private static void ShowState(UIRoot root, bool isSolved)
    {
        root.UIShow("quest_active", !isSolved);
        root.UIShow("quest_solved", isSolved);
        if (isSolved)
        {
            root.UIBounceIn("button_collect", 0.3f);
        }
    }

    private static void ShowTask(UIRoot root, LevelConfig.Quest quest)
    {
        var (resource, amount) = quest.rewardCurrency!.First();
        string? icon = CMConfig.Instance.Global.resources[resource].assetIconSmall;
        root.UISetText("quest_reward_currency", TR._("quest_reward_currency", amount, icon));
        root.UISetText("quest_description", TR._(quest.description));
    }

    private static void ShowThumbnail(UIRoot root, QuestSystem.QuestData quest) =>
        root.UISetSprite("quest_thumbnail", PictureOf(quest) ?? Scroll);

    // What the goal shows: the building, line or area that it names, a modernised one as it will look. The map's
    // objects may not be there yet when the first quest is shown, so their records tell the era they begin in.
    private static string? PictureOf(QuestSystem.QuestData quest)
    {
        if (CMConfig.Instance.CurrentLevel is not { } level || quest.config?.solveIdentifier is not { } id)
        {
            return null;
        }

        if (quest.config.solveAction == GameEventTracker.GameEvent.AREA_UNLOCK)
        {
            return level.areas.GetValueOrDefault(id)?.previewSprite;
        }

        bool isTransport = level.transports.ContainsKey(id);
        LevelConfig.UpgradeAndLockable? config = isTransport ? level.transports[id] : level.nodes.GetValueOrDefault(id);
        if (config is null)
        {
            return null;
        }

        var target = SimulationObject.Instances.OfType<UpgradeAndLockable>()
            .FirstOrDefault(candidate => candidate.GetPersistId() == id);
        int era = target?.EraLevel ?? Math.Max(1, config.initialEraLevel);
        bool isSolved = quest.state != QuestSystem.QuestData.QuestState.ACTIVE;
        return quest.config.solveAction switch
        {
            GameEventTracker.GameEvent.UPGRADE_AND_LOCKABLE_UNLOCK => EraLook.PictureOf(config, isTransport, era),
            GameEventTracker.GameEvent.UPGRADE_AND_LOCKABLE_ERA_UPGRADE =>
                EraLook.PictureOf(config, isTransport, era + (isSolved ? 0 : 1)),
            _ => null,
        };
    }

    // The last picture was unloaded with its level, also if the level in between had no quest to show.
    private void ResetThumbnailInNewLevel(UIRoot root)
    {
        if (CMConfig.Instance.CurrentLevel is { } level && level != _thumbnailLevel)
        {
            _thumbnailLevel = level;
            root.UISetSprite("quest_thumbnail", Scroll);
        }
    }
}
