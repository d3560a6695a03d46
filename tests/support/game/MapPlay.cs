namespace Wagonway.Testing;

/// <summary>What tests and benchmarks do on the map of a running level.</summary>
public static class MapPlay
{
    /// <summary>Starts in a shipped level, without the tutorial's grip on the camera and the pointer.</summary>
    public static TestGame StartShipped(string levelId = "level0")
    {
        var game = TestGame.Playing(TestContent.Shipped());
        foreach (var step in game.Global.Tutorial.TutorialStepMap.Values)
        {
            step.state = Tutorial.TutorialStepData.TutorialState.SOLVED;
        }

        game.CollectIdleCash();
        if (game.App.activeLevelId != levelId)
        {
            game.EnterLevel(levelId);
        }

        game.Run(2);
        return game;
    }

    /// <summary>Uncovers every area and opens every building and line for nothing, at one level.</summary>
    public static void UnlockEverything(this TestGame game, int level = 1)
    {
        var objects = game.Stage.FindAll<UpgradeAndLockable>();
        foreach (var area in game.Stage.FindAll<Area>())
        {
            area.Deserialize(Json.Write(new Area.Data { Visible = false }));
            area.FinishDeserialization();
        }

        game.Global.Achievements.SetCurrentEraLevel(CMConfig.Instance.CurrentLevel!.eras.Count);
        foreach (var bought in objects.Where(candidate => !candidate.config.disableUpgradingAndUnlocking))
        {
            (bought.IsLocked, bought.Level) = (false, level);
            bought.ResetInWorldUI();
        }

        game.Step();
    }

    /// <summary>Centres the camera on an object, as far as the map's edge allows.</summary>
    public static void LookAt(this TestGame game, Component target)
    {
        Camera.Main!.Transform.Position = target.Transform.Position with { Z = WorldDepth.Camera };
        game.Step(2);
    }

    /// <summary>Brings an object into view and clicks its widget, with no popup in the way.</summary>
    public static T Open<T>(this TestGame game, T target)
        where T : Component
    {
        game.Global.Popups.ForEach(popup => popup?.SetActive(false));
        game.LookAt(target);
        game.Ui.Click((target as Area)?.InWorldUI ?? (target as UpgradeAndLockable)!.InWorldUI!);
        game.Run(0.3);
        return target;
    }
}
