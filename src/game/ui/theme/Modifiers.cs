namespace Wagonway.Game;

/// <summary>Adjusts an element made by <see cref="Theme"/> and returns it, so that calls can be chained.</summary>
public static partial class Modifiers
{
    /// <summary>Makes the entity an element that its panel finds by this name. It may be given several.</summary>
    public static Entity Named(this Entity element, string name) =>
        element.With(new UIRootEntry { OverwriteName = name }).Called(name);

    /// <summary>Names the entity without registering it with a panel.</summary>
    public static Entity Called(this Entity element, string name)
    {
        element.Name = name;
        return element;
    }

    /// <summary>Gives the entity its own registry of named elements.</summary>
    public static Entity Panel(this Entity element) => element.With(new UIRoot(), new HiddenElements());

    /// <summary>Lets the command "close" from any button below close the element.</summary>
    public static Entity Closable(this Entity element) => element.With(new UICloseOnClick { Command = "close" });

    /// <summary>Hands out the entity, for a behaviour that needs a direct reference.</summary>
    public static Entity Keep(this Entity element, out Entity kept) => kept = element;

    /// <summary>Draws a shape behind the content. It catches the pointer, as a card or a button would.</summary>
    public static Entity Backed(this Entity element, BoxShape shape)
    {
        element.EnsureComponent<Image>().Shape = shape;
        return element;
    }

    /// <summary>Stretches a sprite from the sheets that are always loaded behind the content.</summary>
    public static Entity Backed(this Entity element, string sprite) =>
        element.With(new Image { Shape = null }, new InitialSprite(sprite));

    /// <summary>Makes any element a button, whose action is a <c>Command</c>, a <c>Call</c> or none yet.</summary>
    public static Entity Clickable(this Entity element, Component? action = null) =>
        element.With(action is Button ? null : new Button(), action);

    public static Entity Shining(this Entity element) => element.With(new Shine());

    public static Entity TutorialTarget(this Entity element, TutorialTargets target) =>
        element.With(new TutorialObject { tutorialObjectId = (int)target });

    /// <summary>Colours a label or tints a picture.</summary>
    public static Entity Colored(this Entity element, Color color) =>
        element.Configure<Graphic>(graphic => graphic.Color = color);

    /// <summary>Changes one of the element's components, for what has no word of its own.</summary>
    public static Entity Configure<T>(this Entity element, Action<T> change)
        where T : Component
    {
        change(element.Require<T>());
        return element;
    }
}
