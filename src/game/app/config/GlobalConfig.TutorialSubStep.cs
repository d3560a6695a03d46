namespace Wagonway.Game;

public sealed partial class GlobalConfig
{
    /// <summary>One instruction of a tutorial step. Its texts are translation keys.</summary>
    public sealed class TutorialSubStep
    {
        public enum ArrowOrientation
        {
            LEFT,
            TOP,
            RIGHT,
            BOTTOM,
        }

        public enum MentorSize
        {
            SMALL,
            MEDIUM,
            BIG,
            CUSTOM,
        }

        /// <summary>The marked object that the arrow points at; 0 or less shows no arrow.</summary>
        public int arrowTutorialObjectId { get; set; }

        public ArrowOrientation arrowOrientation { get; set; }

        public string? mentorText { get; set; }

        /// <summary>The marked objects that the mentor's words name, which he keeps clear of; 0 or less names none.</summary>
        public int mentorSubjectId { get; set; }

        public MentorSize mentorSize { get; set; }

        /// <summary>The name of the panel used with <see cref="MentorSize.CUSTOM"/>.</summary>
        public string? customMentor { get; set; }

        public GameEventTracker.GameEvent solveActionId { get; set; }

        public string? solveActionSubId { get; set; }

        /// <summary>How many such events solve the sub-step.</summary>
        public int solveAmount { get; set; }

        public string? mentorButtonText { get; set; }

        /// <summary>Counts as solved instead of waiting while the arrow's target can't be found.</summary>
        public bool softStep { get; set; }

        /// <summary>Where the camera moves when the sub-step starts.</summary>
        public Vector2? cameraPosition { get; set; }
    }
}
