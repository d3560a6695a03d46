namespace Wagonway.Game;

public sealed partial class Global
{
    /// <summary>Wires the long-lived services. Runs once, after the configuration has been read.</summary>
    public void Init()
    {
        FillReferences();
        Stage.Services.GameAnalytics.Initialize();
        UILoadingScreen.Visible = false;
        UIIdleCash.Hide(false);
        Selection.SetActive(false);
        UIMetaStorages.ForEach(view => view.WatchedStorage = MetaStorage);
        UIBoosters.WatchedBoosters = Boosters;
        HVMessenger.AddListener<string>("ui_pfx", Entity, pfx => UIParticles.SpawnUIPFx(pfx, UIPFX.Transform.Position));
        RegisterPersistentTypes();
        UISettings.Init();
        UIButtonEraUpgrade.Init();
        UIButtonUnlockable.Init();
        UIQuestSmall.Init();
        Tutorial.Init();
        Feedback.Init();
    }

    /// <summary>Prepares the services for the current level, before its map is spawned and its save is read.</summary>
    public void InitCurrentLevel()
    {
        Variables.Set(CMConfig.Instance.CurrentLevel!.GetVariables());
        GameTime.Init();
        IdleCash.Init();
        TechTree.Init();
        Resources.Init();
        Achievements.Init();
        QuestSystem.Init();
        VideoOffer.Init();
    }

    /// <summary>Removes the level's objects from the scene. The stores and the services keep their state.</summary>
    public void DeInitCurrentLevel()
    {
        Popups.ForEach(popup => popup?.Get<UIPopup>()?.Hide());
        MapManager.DeInit();
        DestroyAll<Node>();
        DestroyAll<Transport>();
        DestroyAll<Area>();
    }

    private void RegisterPersistentTypes()
    {
        Register<TechTree>();
        Register<IdleCash>();
        Register<GameTime>();
        Register<Storage>();
        Register<Boosters>();
        Register<Achievements>();
        Register<Income>();
        Register<PremiumShop>();
        Register<QuestSystem>();
        Register<Tutorial>();
        Register<Tracking>();
        Register<Node>();
        Register<Transport>();
        Register<Area>();
    }

    private void Register<T>()
        where T : class, Persist.ISerializable =>
        Persist.RegisterObjectType(typeof(T).Name, visit => Stage.FindAll<T>().ForEach(visit));

    // At once, because the next level may be loaded and saved within this frame.
    private void DestroyAll<T>()
        where T : Component => Stage.FindAll<T>().ForEach(stray => stray.Entity.DestroyNow());
}
