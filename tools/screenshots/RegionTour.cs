namespace Wagonway.Screenshots;

/// <summary>Shows each region as it begins, in play, and fully built.</summary>
internal sealed class RegionTour(Studio studio, SavedMoments saves)
{
    private const double SecondsToGetMoving = 7;

    private static readonly (string Level, string Name, string LastArea, string Producer)[] Regions =
    [
        ("level0", "valley", "area2", "farm_001"),
        ("level1", "highlands", "area3", "colliery_001"),
        ("level2", "coast", "area3", "trawler_dock_001"),
    ];

    public void Walk()
    {
        foreach (var (level, name, lastArea, producer) in Regions)
        {
            studio.Play(saves[$"{level} begun"], game => studio.Shoot(game, $"{name}-start"));
            studio.Play(saves[$"{level} Area {lastArea}"], game => ShootInPlay(game, name, producer));
            studio.Play(saves[$"{level} done"], game => ShootBuilt(game, name));
            studio.Play(saves[$"{level} done"], game => ShootEras(game, name, producer));
        }

        studio.Play(saves["level0 done"], game =>
        {
            game.Open(game.Find<Node>("valley_gate_001"));
            studio.Shoot(game, "popup-gate");
        });
        studio.Play(saves["level1 Area area2"], game =>
        {
            game.Ui.Click("button_regions");
            studio.Shoot(game, "regions");
        });
        studio.Play(saves["level0 Era line_farm"], ShootALineThatHoldsItsBuildingBack);
        studio.Play(saves["level0 Building windmill_001"], ShootALineBeforeItsBuilding);
        studio.Play(saves["level0 Building windmill_001"], ShootANewRefinery);
    }

    // A line opens with its building, and its card says so in place of a price until then.
    private void ShootALineBeforeItsBuilding(TestGame game)
    {
        var line = game.Find<Transport>("line_windmill");
        game.LookAt(line);
        line.OnTap();
        studio.Shoot(game, "valley-line-before-its-building");
    }

    // Just before its era upgrade, the grain line carries less than the farm, which has been modernised already. The
    // line's card offers the era upgrade; a level of the old era, which it would undo, is not pressed on the player.
    private void ShootALineThatHoldsItsBuildingBack(TestGame game)
    {
        game.Open(game.Find<Node>("farm_001"));
        studio.Shoot(game, "valley-line-is-the-limit");
        game.Open(game.Find<Transport>("line_farm"));
        studio.Shoot(game, "valley-line-before-its-era");
    }

    // The mentor has the grain stored as soon as the windmill opens.
    private void ShootANewRefinery(TestGame game)
    {
        game.Open(game.Find<Node>("windmill_001"));
        game.Ui.Click("button_upgrade");
        game.Run(SecondsToGetMoving);
        studio.Shoot(game, "valley-new-refinery");
        while (game.Ui.IsVisible("button_mentor"))
        {
            game.DoAsTheTutorialSays();
            game.Run(1);
        }

        game.DoAsTheTutorialSays();
        game.Run(1);
        studio.Shoot(game, "valley-new-refinery-store");
    }

    private void ShootInPlay(TestGame game, string name, string producer)
    {
        Shoot(game, $"{name}-in-play");
        var node = game.Find<Node>(producer);

        // A narrow window may not show the producer from where the region's view begins.
        if (node.InWorldUI!.GetInChildren<UIFollowObject>()?.HideObj.IsActive != true)
        {
            game.LookAt(node);
        }

        game.Ui.Click(node.InWorldUI!);
        studio.Shoot(game, $"{name}-popup");
        game.Ui.Click("button_research");
        studio.Shoot(game, $"{name}-research");

        // Each region pays in coins of its own, which its shop and boosters show.
        game.Pointer.Type(KeyCode.Escape);
        game.Ui.Click("button_shop");
        studio.Shoot(game, $"{name}-shop");
        game.Pointer.Type(KeyCode.Escape);
        game.Ui.Click("button_boosters");
        studio.Shoot(game, $"{name}-boosters");
    }

    private void ShootBuilt(TestGame game, string name)
    {
        Shoot(game, $"{name}-built");
        game.Pointer.Scroll(game.Stage.Screen.Size / 2, notches: -20);
        Camera.Main!.Transform.Position = new Vector3(0, 0, WorldDepth.Camera);
        Shoot(game, $"{name}-built-from-afar");
    }

    // The same building in each era it can reach, at the normal zoom, to compare its looks side by side.
    private void ShootEras(TestGame game, string name, string producer)
    {
        var building = game.Find<Node>(producer);
        game.LookAt(building);
        for (int era = building.config.initialEraLevel; era <= CMConfig.Instance.CurrentLevel!.eras.Count; era++)
        {
            building.EraLevel = era;
            game.Run(0.5);
            studio.Shoot(game, $"{name}-building-era{era}");
        }
    }

    private void Shoot(TestGame game, string name)
    {
        game.Run(SecondsToGetMoving);
        studio.Shoot(game, name);
    }
}
