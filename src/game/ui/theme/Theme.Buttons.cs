namespace Wagonway.Game;

public static partial class Theme
{
    /// <summary>The action of a button that sends a command to its panel.</summary>
    public static Component Command(string command, bool repeats = false) =>
        new UIEventOnClick { Command = command, powerClick = repeats };

    /// <summary>The action of a button that calls a method.</summary>
    public static Component Call(Action action) => new Button(action);

    /// <summary>The one main action of a dialog.</summary>
    public static Entity PrimaryButton(string icon, Entity label, Component? action = null) =>
        LabelledButton(Face.Green, icon, label, action);

    public static Entity SecondaryButton(string icon, Entity label, Component? action = null) =>
        LabelledButton(Face.Sand, icon, label, action);

    /// <summary>A button that plays a rewarded video.</summary>
    public static Entity VideoButton(Entity label, Component? action = null) =>
        LabelledButton(Face.Video, "icon_video", label, action);

    /// <summary>A button that costs premium currency.</summary>
    public static Entity PremiumButton(string icon, Entity label, Component? action = null) =>
        LabelledButton(Face.Premium, icon, label, action);

    public static Entity LabelledButton(Face face, string icon, Entity label, Component? action = null) =>
        Pressable(face, action, Icon(icon).Colored(face.Ink), label.Bold().Font(18).Colored(face.Ink))
            .Padded(new Insets(16, 6, 16, 10))
            .AtLeast(0, 48);

    public static Entity IconButton(Face face, string icon, Component? action = null, float size = 48) =>
        Pressable(face, action, Icon(icon, size / 2).Colored(face.Ink))
            .Padded(new Insets(0, 0, 0, 4))
            .Sized(size, size);

    /// <summary>
    /// The cross of a dialog or a popup, which Escape presses too. Its command is answered by the panel's own
    /// behaviour, or else by making the panel <see cref="Modifiers.Closable"/>.
    /// </summary>
    public static Entity CloseButton() =>
        IconButton(Face.Sand, "icon_close", Command("close"), size: 40).With(new EscapeTarget()).Called("button_close");

    /// <summary>A button with any content. Without an action its listeners are left to code.</summary>
    public static Entity Pressable(Face face, Component? action, params ReadOnlySpan<SceneObject?> content) =>
        Row(content).Backed(face.Sprite).Clickable(action).With(new DisabledFace());
}
