using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Marks the tapped category button. Each entry of <see cref="buttons"/> is a button's frame; the background
/// colour goes on the frame and the detail colour on the icon inside it (the frame's first image child), so
/// the selected button shows both.
/// </summary>
public sealed class ButonSelector : Component
{
    public Color selectedBackgroundColor = Color.white, normalBackgroundColor = Color.white;
    public Color selectedDetailColor = Color.white, normalDetailColor = Color.white;
    public List<Image> buttons = new();

    public void SelectCategory(GameObject button)
    {
        foreach (var frame in buttons)
        {
            if (frame == null) continue;
            bool selected = frame.gameObject.name == button.name;
            frame.color = selected ? selectedBackgroundColor : normalBackgroundColor;
            if (Icon(frame) is { } icon) icon.color = selected ? selectedDetailColor : normalDetailColor;
        }
    }

    /// <summary>The detail picture of a button: the first image below its frame.</summary>
    public static Image? Icon(Image frame)
    {
        foreach (var child in frame.transform.Children)
            if (child.gameObject.GetComponent<Image>() is { } image) return image;
        return null;
    }
}
