using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Calls methods of the app's activity on the phone side by name. Every failure on the way (no activity,
/// no such method) is caught and logged as "Error Contacting Android!"; the result says whether the call went through.
/// </summary>
public static class AndroidExtension
{
    public const string ErrorLine = "Error Contacting Android!";

    public static bool CallMethod(string methodName) => Call(methodName, Array.Empty<object>());

    public static bool CallMethod(string methodName, string value) => Call(methodName, new object[] { value });

    public static bool CallMethod(string methodName, int v) => Call(methodName, new object[] { v });

    public static bool CallMethod(string methodName, string message, int duration, int id) =>
        Call(methodName, new object[] { message, duration, id });

    /// <summary>Any argument list (texts and integers), for callers with more than one text such as "SaveToSD".</summary>
    public static bool Call(string methodName, object[] args)
    {
        try
        {
            var activity = PhoneServices.CurrentActivity() ?? throw new InvalidOperationException("no current activity");
            activity.CallMethod(methodName, args);
            return true;
        }
        catch (Exception e)
        {
            Log.Error(ErrorLine);
            // The reason goes to the log as well (a pictures folder that is a file, a full disk), not only to a debug build.
            Log.Warning($"{methodName}: {e.Message}");
            return false;
        }
    }
}
