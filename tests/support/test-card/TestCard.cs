namespace Wagonway.Testing;

/// <summary>
/// A button that counts its clicks in the stored settings, over a floor of tiles, with a mesh in the middle.
/// At first 40 pixels make a unit.
/// </summary>
public sealed class TestCard : Component
{
    public const string ClicksKey = "clicks";
    public const string FocusKey = "focus";
    public const string CaptureFile = "capture.png";

    public static readonly Color Floor = Color.FromHex("#80b060");
    public static readonly Color Waiting = Color.FromHex("#3b8ed0");
    public static readonly Color Clicked = Color.FromHex("#f08a3c");
    public static readonly Color Near = Color.FromHex("#8b6cd0");
    public static readonly Color Far = Color.FromHex("#c8453a");

    public static void Create()
    {
        Log.Info($"Debug: {Stage.Current.IsDebug}");
        _ = new Entity("Camera", new Camera(), new CameraPan(), new CameraZoom(), new TestCard());
        LayFloor();
        _ = new Entity("Mesh", new MeshRenderer { Mesh = NearAndFarTriangle(), Material = { IsLit = false } });
        _ = new Entity("Canvas", new Canvas(), new AnchoredRect(), CreateButton());
    }

    protected override void OnFrame()
    {
        if (Stage.Input.WasPressed(KeyCode.Escape))
        {
            Stage.Quit();
        }

        if (Stage.Input.WasPressed(KeyCode.P))
        {
            Stage.ScreenCapture.Request(Path.Combine(Stage.Application.DataFolder, CaptureFile));
            Stage.Quit();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        Stage.Settings.SetString(FocusKey, Stage.Settings.GetString(FocusKey) + (hasFocus ? "+" : "-"));
        Stage.Settings.Flush();
        Log.Info($"Focus: {hasFocus}");
    }

    private static Entity CreateButton()
    {
        var stage = Stage.Current;
        var face = new Image { Color = Waiting };
        var button = new Button(() =>
        {
            face.Color = Clicked;
            stage.Audio.Play("sfx_ui_tap");
            stage.Settings.SetInt(ClicksKey, stage.Settings.GetInt(ClicksKey) + 1);
            stage.Settings.Flush();
        });
        var place = new AnchoredRect { Size = new Vector2(200, 80) }.Anchor(Alignment.TopLeft);
        return new Entity("Button", place, face, button);
    }

    // The tile lies at an odd place among black pixels, which show as seams if any of them is sampled.
    private static void LayFloor()
    {
        const int Corner = 13;
        const int Size = 192;
        var page = new Texture(256, 256) { HasMipmaps = true };
        for (int i = 0; i < Size * Size; i++)
        {
            page.SetPixel(Corner + (i % Size), page.Height - 1 - Corner - (i / Size), Floor);
        }

        var tile = new Sprite("tile", page, new Rect(Corner, Corner, Size, Size)) { PixelsPerUnit = 96, IsTile = true };
        for (int i = 0; i < 60 * 40; i++)
        {
            var position = new Vector3(((i % 60) - 30) * 2, ((i / 60) - 20) * 2, 10);
            new Entity("Tile", new SpriteRenderer { Sprite = tile }).Transform.Position = position;
        }
    }

    // The far triangle comes last, so only a depth test keeps it behind the near one.
    private static Mesh NearAndFarTriangle() => new()
    {
        Vertices = [new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0), new(-3, -2, 1), new(0, 3, 1), new(3, -2, 1)],
        Colors = [Near, Near, Near, Far, Far, Far],
        Triangles = [0, 1, 2, 3, 4, 5],
    };
}
