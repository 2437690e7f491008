namespace Mirelune.Engine.UI;

/// <summary>Base of the UI components: a component on an object with a <see cref="RectTransform"/>.</summary>
public abstract class UIBehaviour : Component
{
    /// <summary>The object's rectangle (UI objects are made with <c>rect: true</c>).</summary>
    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"'{name}' has no RectTransform; create UI objects with rect: true.");

    /// <summary>Asks for a layout pass before the next frame is drawn.</summary>
    protected void SetLayoutDirty()
    {
        if (transform is RectTransform rt) CanvasUpdater.MarkLayoutDirty(rt);
        else CanvasUpdater.MarkLayoutDirty();
    }

    protected internal override void OnEnable() => SetLayoutDirty();
    protected internal override void OnDisable() => SetLayoutDirty();
}
