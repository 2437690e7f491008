namespace Mirelune.Engine.UI;

/// <summary>
/// Something that sets rectangles during the layout pass: widths first (top-down), then heights.
/// Controllers of an object's own rectangle (<see cref="ILayoutSelfController"/>) run before the others
/// on the same object, and parents before children.
/// </summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}

/// <summary>A layout controller that drives its own rectangle (size fitters, aspect keepers).</summary>
public interface ILayoutSelfController : ILayoutController { }

/// <summary>A layout controller that drives the rectangles of its children (layout groups).</summary>
public interface ILayoutGroup : ILayoutController { }

/// <summary>An object the parent's layout group leaves alone when <see cref="ignoreLayout"/> is set.</summary>
public interface ILayoutIgnorer
{
    bool ignoreLayout { get; }
}
