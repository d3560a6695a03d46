namespace Wagonway.Game;

public sealed partial class GlobalConfig
{
    /// <summary>A lesson, made due by one game event and solved by another or by its sub-steps.</summary>
    public sealed class TutorialStep
    {
        public int tutorialId { get; set; }

        /// <summary>The id of the level on which the step runs.</summary>
        public string? gameScene { get; set; }

        public GameEventTracker.GameEvent conditionAction { get; set; }

        public string? conditionActionSubId { get; set; }

        public GameEventTracker.GameEvent solveAction { get; set; }

        public string? solveActionSubId { get; set; }

        public List<TutorialSubStep> subSteps { get; set; } = [];

        /// <summary>Completing this step finishes the tutorial.</summary>
        public bool tutorialFinish { get; set; }
    }
}
