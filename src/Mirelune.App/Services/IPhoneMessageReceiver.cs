namespace Mirelune.App;

/// <summary>A component that takes named messages from the phone side (one text argument, possibly missing).</summary>
public interface IPhoneMessageReceiver
{
    void Receive(string message, string? argument);
}
