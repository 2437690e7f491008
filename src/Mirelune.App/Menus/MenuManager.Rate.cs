using System.Collections;
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class MenuManager
{
    /// <summary>Opens the store page at <see cref="GlobalVariables.rateUrlANDROID"/>; with none set it only logs.</summary>
    public void RateApp()
    {
        var url = GlobalVariables.rateUrlANDROID;
        if (string.IsNullOrWhiteSpace(url))
        {
            Log.Info("No rate address is set; nothing to open.");
            return;
        }
        StartCoroutine(OpenUrl(url));
    }

    /// <summary>
    /// True for one absolute http or https address: the only kind the game hands to the system. A space, a
    /// line break or another control character anywhere in it (which the address parser would quietly
    /// escape or drop) makes it not one address.
    /// </summary>
    public static bool IsWebAddress(string url) =>
        !url.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))
        && Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    IEnumerator OpenUrl(string url)
    {
        if (!IsWebAddress(url))
        {
            Log.Warning($"'{url}' is not an http(s) address; it is not opened.");
            yield break;
        }
        var request = PhoneServices.System.Request(url);
        yield return new WaitUntil(() => request.IsCompleted);
        var error = request.IsFaulted ? request.Exception?.GetBaseException().Message : request.Result;
        if (error != null) Log.Info("WWW Error: " + error);
        else PhoneServices.System.OpenURL(url);
    }
}
