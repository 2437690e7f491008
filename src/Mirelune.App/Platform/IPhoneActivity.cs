namespace Mirelune.App;

/// <summary>
/// The app's own activity on the phone side: methods called by name with text and boxed integer arguments.
/// A call that cannot be made (no such method, bad arguments) throws; no call returns anything the game reads.
/// </summary>
public interface IPhoneActivity
{
    void CallMethod(string methodName, object[] args);
}
