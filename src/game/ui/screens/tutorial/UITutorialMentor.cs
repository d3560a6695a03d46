namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Explains the tutorial's current sub-step.</summary>
public sealed class UITutorialMentor : Component
{
    private readonly Label _text = new();

    public void Show() => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);

    public void SetMentorText(
        GlobalConfig.TutorialSubStep.MentorSize mentorSize,
        string? mentorText,
        bool withArrow,
        string? buttonText,
        string? customMentor) => _text.Text = mentorText ?? "";

    protected override void OnCreate() => Entity.With(new AnchoredRect(), new Entity("mentor_text", _text));
}
