/*
 * Turns text messages from the phone side into calls on this component.
 * PhoneMessages.DeliverPending finds the component by its object's name and calls Receive, which
 * looks the message up in a table and runs its handler. The handlers record what they learn in the
 * static ready flags and statusText, or switch user interaction off and on.
 */
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class KestruneCMS
{
    /// <summary>Messages the phone side sends, by name; those marked take a text argument.</summary>
    static readonly Dictionary<string, (bool needsArgument, Action<KestruneCMS, string> handle)> messages = new(StringComparer.Ordinal)
    {
        ["onCMSReady"] = (true, (c, a) => c.onCMSReady(a)),
        ["TurnOffUserInteraction"] = (false, (c, _) => c.TurnOffUserInteraction()),
        ["TurnOnUserInteraction"] = (false, (c, _) => c.TurnOnUserInteraction()),
        ["BannerAlert"] = (true, (c, a) => c.BannerAlert(a)),
        ["NativeAdsResults"] = (true, (_, _) => { }),
        ["isActionLoadedResult"] = (true, (c, a) => c.isActionLoadedResult(a)),
    };

    /// <summary>Message names this bridge understands.</summary>
    public static IEnumerable<string> MessageNames => messages.Keys;

    /// <summary>
    /// Names match by exact case, so "bannerAlert" is unknown. Only a null argument counts as
    /// missing; an empty one still reaches the handler.
    /// </summary>
    public void Receive(string message, string? argument)
    {
        if (!messages.TryGetValue(message, out var m))
        {
            Log.Warning($"KestruneCMS: unknown message '{message}' ignored.");
            return;
        }
        if (m.needsArgument && argument == null)
        {
            Log.Warning($"KestruneCMS: message '{message}' came without its argument and is ignored.");
            return;
        }
        // Null gets this far only for messages whose handlers ignore the text.
        m.handle(this, argument ?? "");
    }

    /// <summary>
    /// Text other than exactly "true" or "false" changes nothing, and the previous status line is
    /// logged again.
    /// </summary>
    public void onCMSReady(string ready)
    {
        if (ready == "true")
        {
            cmsReady = true;
            statusText = "CMS je inicijalizovan :)";
        }
        else if (ready == "false")
        {
            cmsReady = false;
            statusText = "Doslo je do greske, CMS jos uvek nije inicijalizovan!";
        }
        Log.Info(statusText);
    }

    public void TurnOffUserInteraction()
    {
        Log.Info("TurnOffUserInteraction");
        Input.TurnOffUserInteraction();
    }

    public void TurnOnUserInteraction()
    {
        Log.Info("TurnOnUserInteraction");
        Input.TurnOnUserInteraction();
    }

    public void BannerAlert(string state)
    {
        if (state == "Ready")
        {
            bannerReady = true;
            statusText = "Banner ready!";
        }
        else if (state == "Unavailable") statusText = "Banner unavailable!";
        Log.Info(statusText);
    }

    public void isActionLoadedResult(string result)
    {
        // The first '#' splits the text: "Ready#shop#2" gives status "Ready" and action "shop#2".
        // Without one, nothing is changed or logged.
        int hash = result.IndexOf('#');
        if (hash < 0) return;
        var status = result[..hash];
        var action = result[(hash + 1)..];
        if (status == "Ready") statusText = "Action sa imenom: " + action + " je dostupan";
        else if (status == "NotReady") statusText = "Action sa imenom: " + action + " nije dostupan";
        Log.Info(statusText);
    }
}
