/*
 * Lets a panel's code set the content of its elements by name, without holding references to them.
 * Each method goes through the components of one type that Walk yields for the name and gives them
 * all the same value, so several elements may share a name. If Walk yields none, the call changes
 * nothing.
 */
namespace Wagonway.Game;

public sealed partial class UIRoot
{
    /// <summary>
    /// A null text empties the label, but a null colour, outline or size leaves the label's present
    /// one. Colours set for one state therefore stay until another call overrides them.
    /// </summary>
    public void UISetText(
        string name, string? text, Color? color = null, Color? outlineColor = null, float? fontSize = null)
    {
        foreach (var label in Walk<Label>(name))
        {
            label.Text = text ?? "";
            label.Color = color ?? label.Color;
            label.OutlineColor = outlineColor ?? label.OutlineColor;
            label.FontSize = fontSize ?? label.FontSize;
        }
    }

    public void UISetSprite(string name, string? spriteName)
    {
        foreach (var image in Walk<Image>(name))
        {
            image.Sprite = AssetManager.Instance.GetSprite(spriteName);
        }
    }

    /// <summary>
    /// A null sprite is assigned as it is, whereas a null colour keeps the image's tint.
    /// </summary>
    public void UISetSprite(string name, Sprite? sprite, Color? color = null)
    {
        foreach (var image in Walk<Image>(name))
        {
            image.Sprite = sprite;
            image.Color = color ?? image.Color;
        }
    }

    public void UISetColor(string name, Color color)
    {
        foreach (var image in Walk<Image>(name))
        {
            image.Color = color;
        }
    }

    public void UISetSpriteFillAmount(string name, float fill)
    {
        foreach (var image in Walk<Image>(name))
        {
            image.FillAmount = fill;
        }
    }

    public void UISetSlider(string name, float ratio)
    {
        foreach (var slider in Walk<Slider>(name))
        {
            slider.Value = ratio;
        }
    }

    /// <summary>
    /// Works on UIEventOnClick, whose setter also recolours its image. For a Button, use
    /// UISetUsable.
    /// </summary>
    public void UISetInteractable(string name, bool interactable)
    {
        foreach (var button in Walk<UIEventOnClick>(name))
        {
            button.Interactable = interactable;
        }
    }

    /// <summary>Enables or disables buttons together with their shine.</summary>
    public void UISetUsable(string name, bool isUsable)
    {
        foreach (var button in Walk<Button>(name))
        {
            button.Interactable = isUsable;
            button.Entity.Get<Shine>()?.Enabled = isUsable;
        }
    }

    /// <summary>Makes the action the buttons' only listener.</summary>
    public void UIOnClick(string name, Action action)
    {
        foreach (var button in Walk<Button>(name))
        {
            // Without this, filling the same panel twice would run both actions on one click.
            button.ClearListeners();
            button.Clicked += action;
        }
    }

    /// <summary>
    /// Only hands the values to the timer; no label is written here.
    /// </summary>
    public void UISetTimer(string name, double timeLeft, string overText, string timerText)
    {
        foreach (var timer in Walk<UITimer>(name))
        {
            (timer.timeLeft, timer.overText, timer.timerText) = (timeLeft, overText, timerText);
        }
    }
}
