/*
 * Holds the capture manager statically, so sharing code can reach the newest picture.
 */
using Mirelune.Engine;

namespace Mirelune.App;

public static partial class SC
{
    /// <summary>
    /// Null until FillScreenShotManager has run; SharePost then finds no picture and returns false.
    /// </summary>
    public static ScreenShotManager? screenShotManager;

    static partial void FillScreenShotManager(GameObject holder) => screenShotManager = holder.GetComponent<ScreenShotManager>();
}
