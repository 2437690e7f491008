namespace Mirelune.App;

/// <summary>
/// The banner messages of saving and sharing. Each has an id of its own, so the alert queue never drops one
/// for another; the banner shows the text in the chosen language.
/// </summary>
public static class GameAlerts
{
    public sealed record Message(int Id, Func<string> text)
    {
        public string Text => text();
    }

    public static readonly Message DesignNotSaved = new(1201, () => ScreenTexts.designNotSaved);
    public static readonly Message PictureNotMade = new(1202, () => ScreenTexts.pictureNotMade);
    public static readonly Message PictureNotCopied = new(1203, () => ScreenTexts.pictureNotCopied);
    public static readonly Message ShareFailed = new(1204, () => ScreenTexts.shareFailed);

    /// <summary>Logs the message and queues it on the banner (when the scene has a menu controller).</summary>
    public static void Show(Message message)
    {
        Mirelune.Engine.Log.Info("Alert: " + message.Text);
        if (SC.menuManager) SC.menuManager!.ShowAlertWithMessageAndComment(message.Id, message.Text);
    }
}
