namespace Wagonway.Testing;

/// <summary>Works a test stage's pointer and keys as a player would. Every action ends with a frame.</summary>
public sealed class ScriptedPointer(TestStage stage)
{
    /// <summary>In pixels from the screen's bottom left.</summary>
    public Vector2 Position { get; private set; }

    public void MoveTo(Vector2 position)
    {
        Position = position;
        Send(new InputEvent(InputEventKind.PointerMove, position));
    }

    public void Press(Vector2 position, PointerButton button = PointerButton.Left)
    {
        MoveTo(position);
        Send(new InputEvent(InputEventKind.PointerDown, position, button));
    }

    public void Release(PointerButton button = PointerButton.Left) =>
        Send(new InputEvent(InputEventKind.PointerUp, Position, button));

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Presses and releases between two frames, as a tap on a touchpad does.</summary>
    public void QuickClick(Vector2 position)
    {
        Position = position;
        stage.Stage.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, position));
        Release();
    }

    /// <summary>Clicks where the main camera shows a point of the world.</summary>
    public void ClickWorld(Vector3 point) => Click(Camera.Main!.WorldToScreen(point).AsVector2());

    /// <summary>Drags over several frames, and rests before letting go unless it is a flick.</summary>
    public void Drag(Vector2 from, Vector2 to, bool isFlick = false)
    {
        const int Steps = 5;
        const int RestFrames = 30;
        Press(from);
        for (int step = 1; step <= Steps; step++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)step / Steps));
        }

        stage.Step(isFlick ? 0 : RestFrames);
        Release();
    }

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public void Scroll(Vector2 position, float notches)
    {
        MoveTo(position);
        Send(new InputEvent(InputEventKind.Wheel, position, Wheel: notches));
    }

    public void Type(KeyCode key)
    {
        Send(new InputEvent(InputEventKind.KeyDown, Key: key));
        Send(new InputEvent(InputEventKind.KeyUp, Key: key));
    }

    private void Send(InputEvent inputEvent)
    {
        stage.Stage.Input.Enqueue(inputEvent);
        stage.Step();
    }
}
