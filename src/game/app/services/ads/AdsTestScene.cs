/*
 * Swaps the running game for a hand-built screen on which videos can be tried. The key press
 * saves, unloads the scene and then builds an entity tree in code. That tree holds Ads, the
 * AdsTest that drives it, a camera and a canvas, which are joined by sharing the same button,
 * label and overlay objects.
 */
namespace Wagonway.Game;

/// <summary>The scene of <see cref="AdsTest"/>. While debugging, F8 saves the game and opens it instead.</summary>
public sealed class AdsTestScene : Component
{
    private static readonly BoxShape CardShape = new() { Radius = 16, Fill = Palette.Paper };
    private static readonly BoxShape ButtonShape = new() { Radius = 12, Fill = Palette.Go, Lip = 4 };

    protected override void OnCreate() => Enabled = Stage.IsDebug;

    protected override void OnFrame()
    {
        if (Stage.Input.WasPressed(KeyCode.F8))
        {
            // Saves while the game's scene and config are still there: the next line unloads the
            // scene, and AdsTest replaces CMConfig.Instance when it starts.
            App.Instance.DoSave();
            Stage.UnloadScene();
            Entity.Build(Build);
        }
    }

    private static Entity Build()
    {
        // Made before the tree, because the card below shows these same buttons and this label.
        // New ones there would not react to clicks or show an outcome.
        var test = new AdsTest
        {
            Button1 = new Button(),
            Button2 = new Button(),
            PlacementId1 = AdPlacement.Premium,
            PlacementId2 = AdPlacement.Timewarp,
            Outcome = new Label { Text = "Nothing is paid or saved here.", Color = Palette.Muted },
        };
        var lockOverlay = new Entity("lock_overlay",
            new AnchoredRect().Stretch(), new Image { Color = Palette.Ink.WithAlpha(0.6f) });
        // Starts hidden; Ads switches it on for the length of a request.
        lockOverlay.SetActive(false);
        var card = new Entity("card",
            new AnchoredRect(),
            new Image { Shape = CardShape },
            new ColumnLayout { Padding = new Insets(32, 32, 32, 32), Spacing = 16 },
            new Entity("title",
                new Label { Text = "Video test", FontSize = 28, Weight = FontWeight.Bold, Color = Palette.Ink }),
            TextButton("button1", test.PlacementId1, test.Button1),
            TextButton("button2", test.PlacementId2, test.Button2),
            new Entity("outcome", test.Outcome));
        return new Entity("AdsTest",
            new Ads { LockOverlay = lockOverlay },
            test,
            new Entity("Camera", new Camera()),
            new Entity("Canvas", new Canvas(), new Image { Color = Palette.Blue }, card, lockOverlay));
    }

    /// <summary>
    /// The given button joins the entity as a component, so the handlers that AdsTest attaches to
    /// it answer clicks here.
    /// </summary>
    private static Entity TextButton(string name, string text, Button button) => new(name,
        new AnchoredRect { Size = new Vector2(360, 56) },
        new Image { Shape = ButtonShape },
        button,
        new Entity("text", new Label { Text = text, FontSize = 20, Weight = FontWeight.Bold }));
}
