namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Explains the tutorial's current sub-step.</summary>
public sealed class UITutorialMentor : Component
{
    /// <summary>The text set last. The tutorial's tests read it.</summary>
    public string? Text { get; private set; }

    public void Show() => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);

    public void SetMentorText(
        GlobalConfig.TutorialSubStep.MentorSize mentorSize,
        string? mentorText,
        bool withArrow,
        string? buttonText,
        string? customMentor) => Text = mentorText;
}
