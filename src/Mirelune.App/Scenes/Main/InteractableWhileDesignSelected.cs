using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The load menu's load button takes a tap only while a saved design is selected, and looks greyed
/// otherwise: pressed with nothing chosen (or with no design at all) it did nothing and showed nothing.
/// </summary>
public sealed class InteractableWhileDesignSelected : Component
{
    protected override void LateUpdate()
    {
        if (GetComponent<Button>() is not { } button) return;
        bool selected = SC.scrollManager?.CurrentSelected != null;
        if (button.interactable != selected) button.interactable = selected;
    }
}
