using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The share targets of the screenshot menu. "ShareToAll" hands the newest share picture to the phone's
/// share flow at once; any other target first opens the message menu, whose send button sends the picture
/// with the typed message under the target's own method name.
/// </summary>
public sealed class FacebookManager : Component
{
    public const string ShareToAll = "ShareToAll", ShareToFacebook = "ShareToFacebook";

    /// <summary>The target last chosen; also the name of the phone's method that shares to it.</summary>
    public string shareTo = "";

    public void ShareTo(string type)
    {
        shareTo = type;
        if (type == ShareToAll)
        {
            SharePost();
            return;
        }
        var menus = SC.menuManager;
        if (menus == null) return;
        menus.ShowMenuOnTop(menus.textSareMenu);
        if (menus.shareTextInputField?.GetComponent<Text>() is { } label) label.text = "...";
        if (MessageField(menus) is { } field) field.text = "";
    }

    /// <summary>
    /// Sends the newest written share picture and the message (taken from the message field itself, never
    /// its label, which may show a hint or a clipped part). A missing picture or a failing phone side is
    /// logged and told to the player.
    /// </summary>
    public bool SharePost()
    {
        if (shareTo == ShareToFacebook) return false;
        Log.Info("ShareTo: " + shareTo);
        var menus = SC.menuManager;
        string message = "";
        if (shareTo != ShareToAll && menus != null)
        {
            menus.ShowMenu(menus.screenshotMenu);
            message = MessageField(menus)?.text ?? "";
        }
        var picture = SC.screenShotManager?.NewestSharePicture();
        if (picture == null)
        {
            Log.Error("There is no share picture to share.");
            GameAlerts.Show(GameAlerts.ShareFailed);
            return false;
        }
        if (AndroidExtension.Call(shareTo, new object[] { picture, message }))
        {
            AnalyticsEvents.DesignShared(shareTo);
            return true;
        }
        GameAlerts.Show(GameAlerts.ShareFailed);
        return false;
    }

    static InputField? MessageField(MenuManager menus) => menus.shareTextInputField?.transform.parent?.gameObject.GetComponent<InputField>();
}
