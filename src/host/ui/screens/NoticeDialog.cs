/*
 * Builds and runs a modal message card. Build creates the component first, because the button
 * needs its Close method, and then puts it on the outer entity beside the canvas and the dimming
 * image. The button, Enter and Escape thus end in the same Close, which takes down the whole tree
 * and then tells the caller through onClosed.
 */
namespace Wagonway.Host;

/// <summary>A message with one button above everything else. It is made of shapes, so it needs no content.</summary>
internal sealed class NoticeDialog(Action? onClosed) : Component
{
    /// <summary>
    /// Must stay above VideoSpot's order of 1000, so that a notice arriving during a video covers
    /// it.
    /// </summary>
    private const int CanvasOrder = 2000;
    private const float CardWidth = 560;
    /// <summary>
    /// A longer message scrolls inside this height instead of pushing the button down.
    /// </summary>
    private const float TallestMessage = 380;

    private static readonly BoxShape CardShape = new()
    {
        Radius = 16,
        Fill = Palette.Paper,
        Shadow = new Shadow(Color.Black.WithAlpha(0.35f), Blur: 28, Drop: 10),
    };

    private static readonly BoxShape ButtonShape = new()
    {
        Radius = 12,
        Fill = Color.Lerp(Palette.Go, Color.White, 0.14f),
        FillBottom = Palette.Go,
        Lip = 4,
        Shadow = new Shadow(Palette.Ink.WithAlpha(0.25f), Blur: 6, Drop: 2),
    };

    public static Entity Build(Notice notice, string buttonText, Action? onClosed)
    {
        var dialog = new NoticeDialog(onClosed);
        var card = new Entity("notice_card",
            new AnchoredRect().SetSize(CardWidth, null),
            new Image { Shape = CardShape },
            new ColumnLayout { Padding = new Insets(32, 32, 32, 28), Spacing = 16 },
            Badge(),
            Text("notice_title", notice.Title, 28, FontWeight.Bold),
            Message(notice.Text),
            ConfirmButton(buttonText, dialog.Close));
        // Runs on unscaled time, so the card pops in at the same pace whatever the game's time
        // scale is.
        Tween.Scale(card.Require<AnchoredRect>(), Vector3.One, 0.22f).From(0.85f).Eased(Ease.OutBack).Unscaled();
        return new Entity("notice",
            new Canvas { Order = CanvasOrder }, new Image { Color = Palette.Ink.WithAlpha(0.6f) }, dialog, card);
    }

    protected override void OnFrame()
    {
        if (Stage.Input.WasPressed(KeyCode.Enter) || Stage.Input.WasPressed(KeyCode.Escape))
        {
            Close();
        }
    }

    /// <summary>
    /// The dot spans 8 to 16 above the centre and the stem 16 below to 4 above, so the sign is 32
    /// high and centred in the disc of 56.
    /// </summary>
    private static Entity Badge() => new("notice_badge",
        new AnchoredRect { Size = new Vector2(56) },
        new Image { Shape = BoxShape.Pill, Color = Palette.Blue },
        new Entity("dot",
            new AnchoredRect { Size = new Vector2(8), AnchoredPosition = new Vector2(0, 12) },
            new Image { Shape = BoxShape.Pill }),
        new Entity("stem",
            new AnchoredRect { Size = new Vector2(6, 20), AnchoredPosition = new Vector2(0, -6) },
            new Image { Shape = BoxShape.Pill }));

    private static Entity Text(string name, string text, float size, FontWeight weight) =>
        new(name, new Label { Text = text, FontSize = size, Weight = weight, Color = Palette.Ink, Wraps = true });

    private static Entity Message(string text) => new("notice_scroll",
        new AnchoredRect { Flex = Vector2.UnitX, MaxSize = new Vector2(CardWidth, TallestMessage) },
        new ScrollView(),
        new Entity("content",
            new ColumnLayout { Padding = new Insets(12, 0, 12, 8) },
            Text("notice_message", text, 18, FontWeight.Medium)));

    /// <summary>
    /// The last inset equals the shape's lip, which centres the text on the button's face and not
    /// on face and lip together.
    /// </summary>
    private static Entity ConfirmButton(string text, Action onClick) => new("notice_button",
        new AnchoredRect { MinSize = new Vector2(200, 52) },
        new Image { Shape = ButtonShape },
        new Button(onClick),
        new RowLayout { Padding = new Insets(24, 0, 24, ButtonShape.Lip) },
        new Entity("text", new Label { Text = text, FontSize = 20, Weight = FontWeight.Bold }));

    /// <summary>
    /// Hides and destroys the dialog before the callback runs, so code in onClosed finds it already
    /// gone, even if it opens another screen.
    /// </summary>
    private void Close()
    {
        Entity.SetActive(false);
        Entity.Destroy();
        onClosed?.Invoke();
    }
}
