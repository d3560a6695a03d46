namespace Wagonway.Testing;

/// <summary>
/// Plays as someone who knows only what the screen shows. It does what the quest card asks, what the jump buttons
/// lead to and otherwise the cheapest upgrade whose sign shows the arrow, and it takes every amount from the element
/// that shows it. Like the automatic player it never pays with a video or a gem, and keeps the same pace of hands.
/// </summary>
internal sealed partial class Newcomer(TestGame game)
{
    private const double SecondsPerPress = 0.25;
    private const double SecondsToOpenAWindow = 2;

    // A goal that the income shown on the HUD pays for within this long is worth waiting for.
    private const double SecondsWorthSavingFor = 30;

    private string? _openWindow;

    /// <summary>How long to look away while there is nothing to do.</summary>
    public static double SecondsToLookAgain => 5;

    private Global Game => game.Global;

    private double Coins => ScreenAmount.Parse(game.Ui.TextOf("coins"));

    private double IncomePerSecond => ScreenAmount.Parse(game.Ui.TextOf("coins_change")) / TimeSpan.SecondsPerMinute;

    /// <summary>Does what costs no coins: the quest's reward, achievements, the free booster. Gives the seconds.</summary>
    public double DoChores() => Dismiss("Feedback") + CollectQuest() + CollectAchievements() + Boost();

    /// <summary>What the screen points at now, or null when there is nothing to do but wait.</summary>
    public Choice? Decide()
    {
        var quest = QuestGoal();
        if (quest is { IsAffordable: true })
        {
            return quest.Choice;
        }

        if (JumpTarget() is { } jump)
        {
            return jump;
        }

        // A goal that waits on something other than coins, such as the year, is no reason to stop buying.
        bool isSaving = quest is { Price: var price } && price > Coins
            && price <= Coins + (IncomePerSecond * SecondsWorthSavingFor);
        return isSaving ? null : CheapestArrow();
    }

    private Goal? QuestGoal()
    {
        if (!game.Ui.IsVisible("quest_description") || game.Ui.IsVisible("button_collect"))
        {
            return null;
        }

        string asked = game.Ui.TextOf("quest_description");
        var named = Things().Where(thing => asked.Contains(thing.Title, StringComparison.OrdinalIgnoreCase))
            .MaxBy(thing => thing.Title.Length);
        return named?.AsGoal(this);
    }

    // The jump buttons take the camera to their target, which is then the thing in the middle of the screen.
    private Choice? JumpTarget()
    {
        foreach (UIJumpButton button in new UIJumpButton[] { Game.UIButtonEraUpgrade, Game.UIButtonUnlockable })
        {
            button.UpdateJumpToPosition();
            if (!button.Visible || Camera.Main is not { } camera)
            {
                continue;
            }

            button.JumpToSetPosition();
            var middle = camera.Transform.Position.AsVector2();
            var thing = Things().MinBy(thing => Vector2.Distance(thing.Marker, middle));
            if (thing?.AsGoal(this) is { IsAffordable: true, Choice: var choice })
            {
                return choice with { Seconds = choice.Seconds + SecondsPerPress };
            }
        }

        return null;
    }

    private Choice? CheapestArrow() => game.Stage.FindAll<UpgradeAndLockable>()
        .Where(target => !target.IsLocked && target.InWorldUIRoot is { } sign && IsShown(sign, "levelup_arrow"))
        .Select(target => (Target: target, Price: PriceOnCard(target)))
        .Where(offer => offer.Price <= Coins)
        .OrderBy(offer => offer.Price)
        .Select(offer => Press((UIPopupDataSource)offer.Target, "upgrade", "upgrade " + offer.Target.GetPersistId()))
        .FirstOrDefault();

    private double PriceOnCard(UpgradeAndLockable target)
    {
        var card = Open((UIPopupDataSource)target);
        double price = ScreenAmount.Parse(LabelOf(card.Root!, "button_upgrade_text")?.Text ?? "");
        card.Hide();
        return price;
    }

    private UIPopup Open(UIPopupDataSource source)
    {
        var popup = PopupOf(source);
        popup.Show(source);
        source.RefreshUIPopup(popup, popup.Root!);
        return popup;
    }

    private UIPopup PopupOf(UIPopupDataSource source) => source switch
    {
        Area => Game.UIPopupArea,
        Transport => Game.UIPopupTransport,
        Node { Config.type: LevelConfig.NodeType.REFINERY } => Game.UIPopupRefinery,
        Node { Config.type: LevelConfig.NodeType.STATION } => Game.UIPopupStation,
        _ => Game.UIPopupProduction,
    };

    /// <summary>Opens the card of a thing and presses one of its buttons.</summary>
    private Choice Press(UIPopupDataSource source, string command, string name) => new(name, Seconds(name), () =>
    {
        var popup = Open(source);
        popup.OnUIEvent(command, firstRun: true);
        if (command == "eraUpgrade")
        {
            Game.UIEraUpgrade.OnClickUpgrade();
        }

        Game.UINewEraIntro.Close();
        popup.Hide();
        _openWindow = name;
    });

    private double Seconds(string? window = null) =>
        SecondsPerPress + (window is not null && _openWindow == window ? 0 : SecondsToOpenAWindow);

    private IEnumerable<Thing> Things() =>
    [
        .. game.Stage.FindAll<UpgradeAndLockable>().Where(target => target.InWorldUIRoot is not null)
            .Select(target => new Thing(
                (UIPopupDataSource)target, TR._(target.config.popupTitleMain) ?? "", Marker(target.Marker ?? target.Entity))),
        .. game.Stage.FindAll<Area>().Where(area => area.Visible && area.InWorldUIRoot is not null)
            .Select(area => new Thing(area, TR._(area.Config.popupTitleMain) ?? "", Marker(area.Marker ?? area.Entity))),
    ];

    private static Vector2 Marker(Entity entity) => entity.Transform.Position.AsVector2();

    // A question that the player has no wish to answer now is closed with Escape.
    private double Dismiss(string dialog)
    {
        if (!game.Ui.IsVisible(dialog))
        {
            return 0;
        }

        game.Pointer.Type(KeyCode.Escape);
        return SecondsPerPress;
    }

    private double CollectQuest()
    {
        if (!game.Ui.IsVisible("button_collect"))
        {
            return 0;
        }

        Game.UIQuestSmall.OnClickCollectReward();
        return Seconds("quest");
    }

    private double CollectAchievements()
    {
        if (!game.Ui.IsVisible("achievement_finished_indicator"))
        {
            return 0;
        }

        var finished = Game.Achievements.AchievementMap
            .Where(entry => entry.Value.state == Achievements.AchievementData.AchievementState.Finished).ToList();
        finished.ForEach(entry => Game.Achievements.PayoutAchievementReward(entry.Key));
        double seconds = Seconds("research") + (finished.Count * SecondsPerPress);
        _openWindow = "research";
        return seconds + Research();
    }

    // In the research window, whatever can be learned is learned, the cheapest first.
    private double Research()
    {
        double seconds = 0;
        while (CMConfig.Instance.CurrentLevel!.techTreeEntrys.Keys.Where(Game.TechTree.CanUpgrade)
            .MinBy(id => Game.TechTree.GetOrCreateTech(id).level) is { } id)
        {
            Game.TechTree.UpgradeTech(id);
            seconds += SecondsPerPress;
        }

        return seconds;
    }

    private double Boost()
    {
        string id = CMConfig.Instance.CurrentLevel!.uiBoosterSpeed!;
        if (!Game.Boosters.CanActivate(id, Game.Boosters.GetOrCreateBooster(id)))
        {
            return 0;
        }

        Game.Boosters.ActivateBooster(Game.GameTime.CurrentTime, id);
        double seconds = Seconds("boosters");
        _openWindow = "boosters";
        return seconds;
    }

    private static bool IsShown(UIRoot root, string element) =>
        root.EnumComponents<AnchoredRect>(element).Any(rect => rect.Entity.IsSwitchedOn);

    private static Label? LabelOf(UIRoot root, string element) => root.EnumComponents<Label>(element).FirstOrDefault();

    /// <summary>A purchase, the seconds that it takes, and how to make it.</summary>
    public sealed record Choice(string Name, double Seconds, Action Make);

    private sealed record Goal(Choice Choice, bool IsAffordable, double Price);

    /// <summary>Something on the map with a sign, under the name on its card.</summary>
    private sealed record Thing(UIPopupDataSource Source, string Title, Vector2 Marker)
    {
        public Goal? AsGoal(Newcomer player)
        {
            var sign = Source switch
            {
                UpgradeAndLockable target => target.InWorldUIRoot,
                Area area => area.InWorldUIRoot,
                _ => null,
            };
            if (sign is null)
            {
                return null;
            }

            string name = Source switch
            {
                UpgradeAndLockable target => target.GetPersistId(),
                Area area => area.Name,
                _ => "",
            };
            return Source switch
            {
                Area => new Goal(
                    player.Press(Source, "upgrade", "area " + name),
                    LabelOf(sign, "cost")?.Color == Color.White,
                    ScreenAmount.Parse(LabelOf(sign, "cost")?.Text ?? "")),
                UpgradeAndLockable { IsLocked: true } => new Goal(
                    player.Press(Source, "upgrade", "unlock " + name),
                    IsShown(sign, "icon_affordable"),
                    ScreenAmount.Parse(LabelOf(sign, "cost")?.Text ?? "")),
                _ when IsShown(sign, "era_up_button") =>
                    new Goal(player.Press(Source, "eraUpgrade", "era " + name), true, 0),
                _ => null,
            };
        }
    }
}
