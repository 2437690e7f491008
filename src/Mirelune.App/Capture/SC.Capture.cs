namespace Mirelune.App;

public static partial class SC
{
    public static ScreenShotManager? screenShotManager;
}
