namespace Mirelune.Engine.UI;

/// <summary>
/// Overrides the layout sizes of its object (values below zero leave them to the other components).
/// Flexible sizes are weights: a layout group shares its spare room among children in their proportion.
/// </summary>
public sealed class LayoutElement : UIBehaviour, ILayoutElement, ILayoutIgnorer
{
    float minW = -1, minH = -1, prefW = -1, prefH = -1, flexW = -1, flexH = -1;
    bool ignore;
    int priority = 1;

    public bool ignoreLayout { get => ignore; set => Set(ref ignore, value); }
    public float minWidth { get => minW; set => Set(ref minW, value); }
    public float minHeight { get => minH; set => Set(ref minH, value); }
    public float preferredWidth { get => prefW; set => Set(ref prefW, value); }
    public float preferredHeight { get => prefH; set => Set(ref prefH, value); }
    public float flexibleWidth { get => flexW; set => Set(ref flexW, value); }
    public float flexibleHeight { get => flexH; set => Set(ref flexH, value); }
    public int layoutPriority { get => priority; set => Set(ref priority, value); }

    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }

    void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        SetLayoutDirty();
    }
}
