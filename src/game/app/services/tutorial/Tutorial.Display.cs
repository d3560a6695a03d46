namespace Wagonway.Game;

public sealed partial class Tutorial
{
    private const double SecondsBetweenRefreshes = 0.3;
    /// <summary>The camera's size for a close look, at which the map's signs show.</summary>
    public const float CameraZoom = 9;
    private const float CameraSpeed = 50;

    public UITutorialArrow tutorialArrow { get; set; } = null!;

    public UITutorialOverlay tutorialOverlay { get; set; } = null!;

    public UITutorialMentor tutorialMentor { get; set; } = null!;

    /// <summary>Whether the mentor is on show, saying what to do next.</summary>
    public bool IsLeading => tutorialOverlay.Entity.IsActive;

    private IEnumerator<Wait> RefreshDisplay()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            UpdateTutorialStep();
            yield return Wait.Seconds(SecondsBetweenRefreshes);
        }
    }

    private void UpdateTutorialStep()
    {
        if (FindOnShow() is not { SubStep: var subStep })
        {
            HideWidgets();
            return;
        }

        tutorialOverlay.Show();
        if (subStep.cameraPosition is { } position)
        {
            Global.Instance.CameraPosition.SetMoveToPosition(Framed(position, subStep), CameraZoom, CameraSpeed);
        }

        if (!TryToPoint(subStep) && subStep.softStep)
        {
            ActionNextStep();
        }

        // Passing over a soft sub-step has moved on, perhaps to a step that is not on show.
        if (FindOnShow() is { } current)
        {
            ShowMentor(current.SubStep);
        }
        else
        {
            HideWidgets();
        }
    }

    /// <summary>
    /// The sub-step's place, moved as far as a narrow window needs to show what it points at, or else the nearest of
    /// what the mentor names.
    /// </summary>
    private Vector2 Framed(Vector2 position, GlobalConfig.TutorialSubStep subStep)
    {
        var shown = TutorialObject.Find(subStep.arrowTutorialObjectId) is { Entity: var target }
            ? CameraFraming.WorldPointOf(target)
            : TutorialObject.FindAll(subStep.mentorSubjectId)
                .Select(marker => CameraFraming.WorldPointOf(marker.Entity))
                .OfType<Vector2>()
                .OrderBy(point => Vector2.Distance(point, position))
                .Cast<Vector2?>()
                .FirstOrDefault();
        return shown is { } point ? CameraFraming.Keeping(position, CameraZoom, point, Stage.Screen.Size) : position;
    }

    /// <summary>The sub-step that the widgets show, if any.</summary>
    public GlobalConfig.TutorialSubStep? SubStepOnShow => FindOnShow()?.SubStep;

    private Position? FindOnShow() =>
        FindCurrent() is { Step.state: TutorialStepData.TutorialState.AVAILABLE } current
        && current.Config.gameScene == App.Instance.activeLevelId
            ? current
            : null;

    private void HideWidgets()
    {
        tutorialArrow.Hide();
        tutorialOverlay.Hide();
        tutorialMentor.Hide();
    }

    /// <summary>False when the sub-step has a target that is not in the scene.</summary>
    private bool TryToPoint(GlobalConfig.TutorialSubStep subStep)
    {
        if (subStep.arrowTutorialObjectId <= 0)
        {
            tutorialArrow.Hide();
            tutorialOverlay.SetNotTarget();
            return true;
        }

        if (TutorialObject.Find(subStep.arrowTutorialObjectId) is not { Entity: var target })
        {
            return false;
        }

        tutorialArrow.Show();
        tutorialArrow.SetArrowTarget(target, subStep.arrowOrientation);
        tutorialOverlay.SetTarget(target);

        // On its way the camera may carry the target under a card that it will have left behind on arrival.
        if (!Global.Instance.CameraPosition.IsMoving)
        {
            tutorialOverlay.CloseCardOver(target);
        }

        return true;
    }

    private void ShowMentor(GlobalConfig.TutorialSubStep subStep)
    {
        if (subStep.mentorText is null)
        {
            tutorialMentor.Hide();
            return;
        }

        tutorialMentor.Show();
        tutorialMentor.Subjects = subStep.mentorSubjectId > 0
            ? TutorialObject.FindAll(subStep.mentorSubjectId).ConvertAll(marker => marker.Entity)
            : [];
        tutorialMentor.SetMentorText(
            subStep.mentorSize,
            TR._(subStep.mentorText, subStep.solveAmount - _solvedAmount),
            withArrow: subStep.arrowTutorialObjectId > 0,
            subStep.mentorButtonText,
            subStep.customMentor);
    }
}
