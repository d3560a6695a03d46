using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The card of the current quest.</summary>
/// <remarks>
/// It is dark like the wallet, which is read and not pressed: paper on the map is a sign, and signs open popups.
/// Only its collect button is a button.
/// </remarks>
internal static class QuestLayout
{
    private static readonly BoxShape Plate = new()
    {
        Radius = 16,
        Fill = Palette.Ink,
        BorderWidth = 2,
        BorderColor = Palette.Paper,
        Shadow = SoftShadow,
    };

    private static readonly Color Faint = Color.FromHex("#b8c4cf");

    public static Entity Build(Global global)
    {
        var quest = global.UIQuestSmall = new UIQuestSmall();
        return Row(
                Portrait(Picture("quest_thumbnail", 56).With(Goal())),
                Column(
                    Value("quest_description").Light().Font(16).Wrapped().Aligned(Alignment.Left).Sized(null, 40),
                    Row(Text("quest_reward").Caption().Colored(Faint), Value("quest_reward_currency").Light())
                        .Aligned(Alignment.Left))
                    .Spaced(0).Wide(),
                Row(CollectButton(quest)).Named("quest_solved").Inactive())
            .Spaced(12)
            .Padded(new Insets(8, 8, 12, 8))
            .Backed(Plate)
            .Sized(376, 80)
            .Panel()
            .With(quest)
            .Called("quest");
    }

    // The mark of a goal still open, pinned to the picture so that it is not taken for a button.
    private static Entity Goal() =>
        Emblem("icon_flag", Palette.Orange, 24).At(Alignment.TopLeft, -8, 8).Named("quest_active");

    private static Entity CollectButton(UIQuestSmall quest) =>
        Pressable(Face.Green, Call(quest.OnClickCollectReward),
                Column(Icon("icon_check"), Text("quest_collect").Light().Font(15)).Spaced(0))
            .Padded(new Insets(10, 6, 10, 10))
            .Shining()
            .TutorialTarget(TutorialTargets.CollectQuest)
            .Named("button_collect");
}
