using System.Globalization;

namespace Wagonway.Game;

/// <summary>Loads the main data at start, and one level at a time after that.</summary>
public sealed class Bootstrap : HVStageSingleton<Bootstrap>
{
    public const string ConfigFolder = "Configs";

    public TRSettings TranslationSettings { get; init; } = new();

    private static Persist Persist => Global.Instance.Persist;

    /// <summary>
    /// Reads a scalar as a single-precision constant or, failing that, as a formula. A number that single precision
    /// cannot hold, such as 1e39, and the words NaN and Infinity are formulas too: a constant would be infinite or 0
    /// without a word, while a formula computes in double precision, or reports the word that is no number.
    /// </summary>
    public static DynamicNumber FromDynamicNumber(DynamicNumber? obj, ConfigNode doc)
    {
        bool isConstant = float.TryParse(doc.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            && float.IsFinite(value) && (value != 0 || IsZero(doc.Text));
        var number = obj ?? new DynamicNumber(doc.Location, null, 0);
        number.Init(doc.Location, isConstant ? null : doc.Text, isConstant ? value : 0);
        return number;
    }

    /// <summary>Sets up the configuration reader, and calls back when its files are preloaded.</summary>
    public void SetupConfigFiles(Action finished)
    {
        HVLog.Print("setup config files");
        Stage.Physics.FindsTriggers = true;
        var reader = Stage.Configuration;
        reader.AddValueReader<DynamicNumber>(FromDynamicNumber);
        reader.AddFolder(ConfigFolder);
        reader.Preload();
        reader.WhenPreloaded(finished);
        reader.FileReloaded += OnFileReloaded;
        reader.ReloadOnChange = Stage.IsDebug;
    }

    public void LoadMain()
    {
        var config = CMConfig.Instance = new CMConfig();

        // First, so that a fault in any other file is reported in the player's language.
        TR.LoadAndSetTranslations(TR.GetUserLanguage());
        Stage.Configuration.Apply("global", config.Global);
        foreach (string levelId in config.Global.levels.Keys)
        {
            config.Levels[levelId] = Stage.Configuration.Read<LevelConfig>(levelId);
        }

        Global.Instance.Init();
        Stage.Configuration.Apply("tracking", Global.Instance.Tracking);
        SaveRecovery.Run(LoadAndMigrateGlobalObjects);
    }

    public void LoadMap(LevelConfig levelConfig, string levelId)
    {
        var global = Global.Instance;
        CMConfig.Instance.CurrentLevel = levelConfig;
        global.AssetManager.LoadSpriteResourcesOnly(levelConfig.spriteResources);
        global.AssetManager.LoadBlueprintResourcesOnly(levelConfig.blueprintResources);
        SaveRecovery.Run(() => BuildLevel(levelConfig), undo: global.DeInitCurrentLevel);
        if (!global.CameraPosition.TryToRestore(levelId))
        {
            global.CameraPosition.SetDefaultPosition();
        }
    }

    public void UnloadCurrentMap(string levelId)
    {
        Global.Instance.CameraPosition.Save(levelId);
        Global.Instance.DeInitCurrentLevel();
    }

    private static void LoadAndMigrateGlobalObjects()
    {
        var config = CMConfig.Instance.Global;

        // Before there was a global save, its objects were saved with the first level.
        if (!TryLoadGlobalSave()
            && config.firstLevelPersistPrefix is { } firstLevel
            && TryLoad(firstLevel, App.IsGlobalObject))
        {
            Persist.Save(config.globalPersistPrefix, App.IsGlobalObject);
        }
    }

    private static void BuildLevel(LevelConfig levelConfig)
    {
        var global = Global.Instance;
        global.InitCurrentLevel();
        var loader = new MapLoader();
        loader.Load(levelConfig.mapFilename);
        global.MapManager.Init(loader);
        TryLoadGlobalSave();
        if (!TryLoad(levelConfig.persistPrefix, whereFun: null))
        {
            var amounts = DynamicNumber.EvalDict(levelConfig.initialResources, global.Variables.Vars, []);
            global.MetaStorage.Inc(global.GameTime.CurrentTime, amounts, 1);
        }
    }

    private static bool IsZero(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && value == 0;

    // All of it: an object that the configuration no longer lists as global would otherwise lose its state.
    private static bool TryLoadGlobalSave() => TryLoad(CMConfig.Instance.Global.globalPersistPrefix, whereFun: null);

    private static bool TryLoad(string prefix, Func<Persist.ISerializable, bool>? whereFun)
    {
        if (!Persist.CanLoad(prefix))
        {
            return false;
        }

        Persist.Load(prefix, whereFun);
        return true;
    }

    private static IEnumerator<Wait> AnnounceReload()
    {
        yield return Wait.Seconds(1);
        HVMessenger.Broadcast("config.hotload");
    }

    // Starting the wait anew turns a burst of reloads into one message.
    private void OnFileReloaded(string name)
    {
        Log.Info($"hotloaded: {name}");
        StopAllRoutines();
        StartRoutine(AnnounceReload());
    }
}
