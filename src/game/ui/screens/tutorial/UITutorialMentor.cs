using MentorSize = Wagonway.Game.GlobalConfig.TutorialSubStep.MentorSize;

namespace Wagonway.Game;

/// <summary>Explains the tutorial's current sub-step.</summary>
public sealed class UITutorialMentor : Component
{
    private UIRoot? _uiRoot;

    /// <summary>What his words name, which he keeps clear of as he does of the arrow's target.</summary>
    public IReadOnlyList<Entity> Subjects { get; set; } = [];

    public void Show() => Entity.SetActive(true);

    public void Hide() => Entity.SetActive(false);

    /// <param name="mentorText">Already translated.</param>
    /// <param name="buttonText">A translation key.</param>
    /// <param name="customMentor">The element shown for the size <see cref="MentorSize.CUSTOM"/>.</param>
    public void SetMentorText(
        MentorSize mentorSize, string? mentorText, bool withArrow, string? buttonText, string? customMentor)
    {
        if (_uiRoot is null)
        {
            return;
        }

        string? variant = mentorSize switch
        {
            MentorSize.SMALL => "mentor_small",
            MentorSize.MEDIUM => "mentor_medium",
            MentorSize.BIG => "mentor_big",
            _ => customMentor,
        };

        // This runs several times a second, and hiding a button even for a moment would cancel a press on it.
        foreach (var panel in _uiRoot.EnumComponents<AnchoredRect>("mentor_parent"))
        {
            panel.Entity.SetActive(panel.Entity.Name == variant);
        }

        _uiRoot.UIShow("mentor_button", buttonText is not null);
        _uiRoot.UIShow("mentor_continue_hint", buttonText is null && !withArrow);
        _uiRoot.UISetText("mentor_button_text", TR._(buttonText));
        _uiRoot.UISetText("mentor_text", mentorText);
    }

    protected override void OnCreate()
    {
        _uiRoot = Entity.Require<UIRoot>();
        _uiRoot.RegisterAllChildrenManually();
    }
}
