namespace Mirelune.App;

/// <summary>
/// The banner messages of saving and sharing. Each has an id of its own, so the alert queue never drops one
/// for another; the banner shows the text.
/// </summary>
public static class GameAlerts
{
    public sealed record Message(int Id, string Text);

    public static readonly Message DesignNotSaved = new(1201, "Your design could not be saved.");
    public static readonly Message PictureNotMade = new(1202, "The picture of your design could not be made.");
    public static readonly Message PictureNotCopied = new(1203, "The picture could not be copied to your pictures.");
    public static readonly Message ShareFailed = new(1204, "The picture could not be shared.");

    /// <summary>Logs the message and queues it on the banner (when the scene has a menu controller).</summary>
    public static void Show(Message message)
    {
        Mirelune.Engine.Log.Info("Alert: " + message.Text);
        if (SC.menuManager) SC.menuManager!.ShowAlertWithMessageAndComment(message.Id, message.Text);
    }
}
