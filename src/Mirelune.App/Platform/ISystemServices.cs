namespace Mirelune.App;

/// <summary>What the game asks of the device besides its activity: quitting, opening an address, a web request.</summary>
public interface ISystemServices
{
    /// <summary>Ends the app after the current frame.</summary>
    void Quit();

    /// <summary>Hands an address to the system (browser, store app, mail app).</summary>
    void OpenURL(string url);

    /// <summary>Requests an address; the task ends with null on success or the error text.</summary>
    Task<string?> Request(string url);
}
