using Mirelune.Engine;

namespace Mirelune.App;

public static partial class SC
{
    public static MenuManager? menuManager;
    public static FacebookNativeManager? facebookNativeManager;

    /// <summary>
    /// Fills the locator from the managers on "ScriptsHolder", in this order: screenshot, scroll, avatar,
    /// layout, native ads, language. A manager that lives in another folder fills its own reference by
    /// implementing its partial method next to its type; one not built yet leaves its reference unset.
    /// </summary>
    public static void FillFrom(GameObject holder)
    {
        FillScreenShotManager(holder);
        FillScrollManager(holder);
        avatarManager = holder.GetComponent<AvatarManager>();
        FillLayoutManager(holder);
        facebookNativeManager = holder.GetComponent<FacebookNativeManager>();
        FillLanguageManager(holder);
    }

    static partial void FillScreenShotManager(GameObject holder);
    static partial void FillScrollManager(GameObject holder);
    static partial void FillLayoutManager(GameObject holder);
    static partial void FillLanguageManager(GameObject holder);
}
