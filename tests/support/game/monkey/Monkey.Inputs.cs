/*
 * Plays the part of the player's hand: MakeInput draws one kind of input by weight, carries it out
 * and returns a description of it. Most kinds aim at what AnyControl finds, a visible control that
 * a click would really hit, whose use is noted in the report. Input goes through the pointer, the
 * event queue, the screen or the clock, and several kinds step the game themselves. Choices come
 * from the shared _random, so one draw more or less changes all that follows.
 */
namespace Wagonway.Testing;

public sealed partial class Monkey
{
    private ScriptedPointer Pointer => _game.Pointer;

    /// <summary>
    /// The bounds add up, so a kind's share is the gap to the bound before: Drag has 73 - 65 = 8 in
    /// 100, ChangeFocus the last 2.
    /// </summary>
    private string MakeInput() => _random.Next(100) switch
    {
        < 47 => ClickControl(),
        < 52 => FollowTheMentor(),
        < 57 => ClickTwiceInOneFrame(),
        < 65 => ClickAnywhere(),
        < 73 => Drag(),
        < 78 => Hold(),
        < 81 => LeaveAButtonDown(),
        < 86 => TurnWheel(),
        < 95 => Type(),
        < 98 => Resize(),
        _ => ChangeFocus(),
    };

    private string ClickControl()
    {
        var (name, point) = AnyControl();
        Pointer.Click(point);
        return $"click {name}";
    }

    /// <summary>
    /// Presses the mentor's button or what his arrow points at, as a player who reads him does now and then; the
    /// steps of each new refinery are otherwise seldom walked to their end.
    /// </summary>
    private string FollowTheMentor()
    {
        if (_game.Ui.IsVisible("button_mentor"))
        {
            // A screen may lie over him.
            var button = _game.Ui.Find("button_mentor");
            var point = button.Require<AnchoredRect>().ScreenRect.Center;
            // A ray that hits nothing gives null, which also differs from true and leads to an
            // ordinary click.
            if (Stage.Interface.Raycast(point)?.IsAtOrBelow(button) != true)
            {
                return ClickControl();
            }

            Pointer.Click(point);
            return "click the mentor's button";
        }

        if (!_game.Global.Tutorial.tutorialArrow.Pointer.IsActive)
        {
            return ClickControl();
        }

        _game.DoAsTheTutorialSays();
        return "click where the mentor's arrow points";
    }

    private string ClickTwiceInOneFrame()
    {
        var first = AnyControl();
        // AnyControl runs before the choice is made, so the control it finds is noted as used even
        // if the first is clicked twice.
        var second = OneOf(first, AnyControl());
        // Queued without a step of the game, so the first click is still waiting when the second
        // is made.
        Stage.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, first.Point));
        Stage.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, first.Point));
        Pointer.QuickClick(second.Point);
        return $"click {first.Name} and {second.Name} at once";
    }

    private string ClickAnywhere()
    {
        var button = OneOf(PointerButton.Left, PointerButton.Left, PointerButton.Right, PointerButton.Middle);
        Pointer.Press(AnyPoint(), button);
        Pointer.Release(button);
        return $"{button} click at {Pointer.Position}";
    }

    // A drag may end outside the window.
    private string Drag()
    {
        var (name, from) = OneOf(AnyControl(), ("the window", AnyPoint()));
        // Stretches the target to a tenth beyond each edge: in a window 1000 wide, x runs from
        // -100 to 1100.
        Pointer.Drag(from, (AnyPoint() * 1.2f) - (Stage.Screen.Size * 0.1f), isFlick: _random.Next(8) > 0);
        return $"drag {name}";
    }

    private string Hold()
    {
        var (name, point) = AnyControl();
        Pointer.Press(point);
        // From 3 to 19 steps of a tenth of a second, as the upper bound is exclusive.
        _game.Step(_random.Next(3, 20), frameTime: 0.1f);
        Pointer.Release();
        return $"hold {name}";
    }

    private string LeaveAButtonDown()
    {
        var (name, point) = AnyControl();
        Pointer.Press(point);
        // Picks one method and calls it while the button is down, so the window may change its
        // size between press and release.
        string meanwhile = OneOf(Type, TurnWheel, Resize, ChangeFocus)();
        _game.Step(_random.Next(8), frameTime: 0.1f);
        Pointer.Release();
        return $"{meanwhile} while holding {name}";
    }

    private string TurnWheel()
    {
        Pointer.Scroll(AnyPoint(), _random.Next(-8, 9));
        return "wheel";
    }

    private string Type()
    {
        // Four times in five Escape; otherwise any key, which may be Escape again.
        var key = _random.Next(5) > 0 ? KeyCode.Escape : OneOf(Enum.GetValues<KeyCode>());
        Pointer.Type(key);
        return key.ToString();
    }

    private string Resize()
    {
        // The upper bounds are exclusive, so the largest window is 3840 by 2160.
        var (width, height) = OneOf((1280, 720), (640, 360), (_random.Next(640, 3841), _random.Next(360, 2161)));
        Stage.Screen.Resize(width, height);
        _game.Step();
        return $"resize to {width}x{height}";
    }

    private string ChangeFocus()
    {
        var away = AnyAbsence();
        if (_random.Next(4) > 0)
        {
            _game.Minimise(away);
            return $"minimise for {away}";
        }

        // Time jumps without the focus being taken away first. An absence may be negative, which
        // sets the clock back.
        _game.WallClock.AdjustTime(_game.WallClock.GetUtcNow() + away);
        Stage.SetFocus(true);
        _game.Step();
        return $"sleep for {away}";
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Stage.Screen.Size;

    /// <summary>Something that the pointer can click now, or any point if there is nothing.</summary>
    private (string Name, Vector2 Point) AnyControl()
    {
        var controls = VisibleElements.Of(Stage).Where(IsControl).ToArray();
        // Sorting by use is stable, so this shuffle still decides among controls used equally
        // often.
        _random.Shuffle(controls);
        var window = new Rect(Vector2.Zero, Stage.Screen.Size);

        // Half the time the least used comes first, or the few ways onwards would drown among the map's widgets.
        var order = _random.Next(2) == 0 ? controls.OrderBy(_report.UsesOf) : controls.AsEnumerable();
        foreach (var control in order)
        {
            var point = control.ScreenRect.Center;
            // Only the centre is tried. A hit on a child counts as the control's own, while a
            // control covered at its centre is passed over.
            if (window.Contains(point) && Stage.Interface.Raycast(point)?.IsAtOrBelow(control.Entity) == true)
            {
                return (_report.NoteUse(control), point);
            }
        }

        return ("nothing", AnyPoint());
    }

    private static bool IsControl(AnchoredRect element) => element.Entity.Get<IPointerClickHandler>() is not null;
}
