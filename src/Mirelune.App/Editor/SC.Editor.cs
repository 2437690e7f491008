/*
 * Fills the shared editor references from a holder object; a holder without the component sets its
 * reference to null.
 */
using Mirelune.Engine;

namespace Mirelune.App;

public static partial class SC
{
    public static ScrollManager? scrollManager;
    public static LayoutManager? layoutManager;

    static partial void FillScrollManager(GameObject holder) => scrollManager = holder.GetComponent<ScrollManager>();

    static partial void FillLayoutManager(GameObject holder) => layoutManager = holder.GetComponent<LayoutManager>();
}
