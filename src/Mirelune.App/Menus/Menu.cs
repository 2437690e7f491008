using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// One screen panel. Its only state is the animator bool "IsOpen": the panel's open and close clips do the
/// visual work, and the close clip ends by calling <see cref="ResetObject"/>, which deactivates the panel.
/// </summary>
public sealed class Menu : Component
{
    public const string IsOpenParameter = "IsOpen";

    /// <summary>The panel's animator, found on its own object.</summary>
    public Animator? animtor;

    Animator? PanelAnimator => animtor ??= GetComponent<Animator>();

    public bool IsOpen
    {
        get => PanelAnimator?.GetBool(IsOpenParameter) ?? false;
        set
        {
            PanelAnimator?.SetBool(IsOpenParameter, value);
            // A closing panel fades for a moment: taps meanwhile go to what it uncovers.
            if (GetComponent<CanvasGroup>() is { } group) group.blocksRaycasts = group.interactable = value;
            // The couple picture on the main menu shows exactly while the main menu was the last panel opened.
            SC.menuManager?.waifuAnimator?.SetBool(MenuManager.ShowParameter, value && name == MenuManager.MainMenuName);
        }
    }

    protected override void Start()
    {
        animtor ??= GetComponent<Animator>();
        if (transform is RectTransform rt)
        {
            rt.offsetMin = Vector2.Zero;
            rt.offsetMax = Vector2.Zero;
        }
    }

    /// <summary>Opens the panel with its open animation already at its end (the first panel at start-up shows at once).</summary>
    public void OpenAtOnce()
    {
        IsOpen = true;
        PanelAnimator?.Play("Open", 0, 1f);
    }

    /// <summary>Deactivates the panel; the close clip calls it when it ends.</summary>
    public void ResetObject() => gameObject.SetActive(false);
}
