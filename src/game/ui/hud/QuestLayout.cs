using static Wagonway.Game.Theme;

namespace Wagonway.Game;

/// <summary>The card of the current quest.</summary>
internal static class QuestLayout
{
    public static Entity Build(Global global)
    {
        var quest = global.UIQuestSmall = new UIQuestSmall();
        return Card(Row(
            Portrait(Picture("quest_thumbnail", 56)),
            Column(
                Value("quest_description").Bold().Font(16).Wrapped().Aligned(Alignment.Left).Sized(null, 40),
                Row(Text("quest_reward").Caption(), Value("quest_reward_currency").Bold()).Aligned(Alignment.Left))
                .Spaced(0).Wide(),
            Icon("icon_flag", 22).Colored(DarkSand).Named("quest_active"),
            Row(CollectButton(quest)).Named("quest_solved").Inactive()).Spaced(10))
            .Padded(new Insets(8, 8, 12, 8))
            .Sized(376, 80)
            .Panel()
            .With(quest)
            .Called("quest");
    }

    private static Entity CollectButton(UIQuestSmall quest) =>
        Pressable(Face.Green, Call(quest.OnClickCollectReward),
                Column(Icon("icon_check"), Text("quest_collect").Light().Font(15)).Spaced(0))
            .Padded(new Insets(10, 6, 10, 10))
            .Shining()
            .TutorialTarget(TutorialTargets.CollectQuest)
            .Named("button_collect");
}
