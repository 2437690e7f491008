namespace Mirelune.App;

public static partial class SC
{
    public static ScrollManager? scrollManager;
    public static LayoutManager? layoutManager;
}
