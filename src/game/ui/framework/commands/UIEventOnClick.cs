/*
 * Turns pointer events into commands for the nearest ancestor that handles UIEvent. A plain click
 * sends one command. With powerClick set, a press starts the Repeat routine, which sends further
 * commands until the pointer is released or leaves. The repeat count and powerClicked link the two
 * paths, so that a hold which has already sent commands does not send one more through its closing
 * click.
 */
namespace Wagonway.Game;

/// <summary>Sends a command to the panel above it on a click and, if asked to, repeatedly while it is held.</summary>
public sealed class UIEventOnClick
    : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private const float FirstRepeatWait = 0.1f;
    private const float RepeatSpeedUp = 0.002f;

    private Image? Image;
    private Selectable? selectable;
    private bool _interactable = true;
    private bool _isparentNotNull;
    private int powerKlickIterationCount;
    private bool powerClicked;

    public string Command { get; set; } = "";

    /// <summary>Whether holding the button repeats its command.</summary>
    public bool powerClick { get; init; }

    public bool powerClickSpeedUp { get; init; } = true;

    public float pointerDownWaitTime { get; init; } = 0.8f;

    public Color nonInteractableColor { get; set; } = Color.Gray;

    public Color interactableColor { get; set; } = Color.White;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            // Before OnCreate there is no image to tint, so only the flag is kept, and OnCreate
            // reads it.
            _interactable = value;
            Image?.Color = value ? interactableColor : nonInteractableColor;
        }
    }

    /// <summary>
    /// A button without a Selectable passes this test; only one that is present and not
    /// interactable blocks sending.
    /// </summary>
    private bool CanSend => _isparentNotNull && selectable is not { IsInteractable: false };

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanSend && Interactable && !powerClicked)
        {
            Send(firstRun: true);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (powerClick && Interactable)
        {
            // A new press forgets the last hold; otherwise its swallowed click would block later
            // ones too.
            powerClicked = false;
            EndHold();
            StartRoutine(Repeat());
        }
    }

    // A hold that has repeated swallows the click that follows its release.
    public void OnPointerUp(PointerEvent pointer)
    {
        // The count has to be read before EndHold sets it to zero.
        powerClicked |= powerKlickIterationCount > 0;
        EndHold();
    }

    public void OnPointerExit(PointerEvent pointer) => EndHold();

    protected override void OnCreate()
    {
        Image = Entity.Get<Image>();
        selectable = Entity.Get<Selectable>();
        if (Interactable)
        {
            // The colour that the image has at creation is taken as the colour of the button's
            // present state; the other state keeps its configured colour.
            interactableColor = Image?.Color ?? interactableColor;
        }
        else
        {
            nonInteractableColor = Image?.Color ?? nonInteractableColor;
        }
    }

    /// <summary>
    /// Checked once, at the start; until then CanSend is false and nothing is sent.
    /// </summary>
    protected override void OnStart() => _isparentNotNull = Entity.Parent is not null;

    private IEnumerator<Wait> Repeat()
    {
        yield return Wait.Seconds(pointerDownWaitTime);
        float wait = FirstRepeatWait;
        while (true)
        {
            // The wait shrinks only after a command has gone out. With the defaults, commands come
            // about 0.8, 0.9, 0.998 and 1.094 seconds after the press, and the shrinking stops
            // once the wait is no more than 0.002.
            if (powerKlickIterationCount > 0 && powerClickSpeedUp && wait > RepeatSpeedUp)
            {
                wait -= RepeatSpeedUp;
            }

            if (CanSend)
            {
                // The count rises only when a command is sent, so firstRun is true for the first
                // one sent, even if earlier rounds were blocked.
                Send(firstRun: powerKlickIterationCount++ == 0);
            }

            yield return Wait.Seconds(wait);
        }
    }

    private void EndHold()
    {
        StopAllRoutines();
        powerKlickIterationCount = 0;
    }

    private void Send(bool firstRun) => this.SendToAncestors<UIEvent>(handler => handler.OnUIEvent(Command, firstRun));
}
