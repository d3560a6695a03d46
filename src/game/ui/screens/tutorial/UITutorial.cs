/*
 * Runs the pages as a routine: it shows a step, waits frame by frame until OnClickNext sets
 * _buttonPressed, and goes on to the next. The steps must be filled in before the start, since
 * with none finishCall runs without any page.
 */
namespace Wagonway.Game;

/// <summary>An introduction that shows its pages one after another.</summary>
public sealed class UITutorial : Component
{
    private bool _buttonPressed;

    public List<Entity> steps { get; } = [];

    public void TryToShowTutorial(Action finishCall) => StartTutorial(finishCall);

    /// <param name="finishCall">Runs after the last page. The panel stays open until it is hidden.</param>
    public void StartTutorial(Action finishCall)
    {
        // Ends an earlier run, which would otherwise go on beside the new one. It also deactivates
        // the entity, so it must come before SetActive(true).
        Hide();
        Entity.SetActive(true);
        Track(CMConfig.Instance.Global.trackingTutorialStart);
        StartRoutine(ShowPages(finishCall));
    }

    public void OnClickNext() => _buttonPressed = true;

    public void Hide()
    {
        // A stopped run does not reach its finishCall.
        StopAllRoutines();
        steps.ForEach(page => page.SetActive(false));
        Entity.SetActive(false);
    }

    private IEnumerator<Wait> ShowPages(Action finishCall)
    {
        for (int i = 0; i < steps.Count; i++)
        {
            steps[i].SetActive(true);
            // Counts from zero: the first page sends a name ending in _0, though its text keys say
            // 1.
            Track($"{CMConfig.Instance.Global.trackingTutorialStep}_{i}");
            while (!_buttonPressed)
            {
                yield return Wait.NextFrame;
            }

            steps[i].SetActive(false);
            // Cleared after each page, so that one click turns only one.
            _buttonPressed = false;
        }

        finishCall();
    }

    private void Track(string? eventName)
    {
        if (eventName is not null)
        {
            Stage.Services.Analytics.Send(eventName);
        }
    }
}
