namespace Mirelune.App;

/// <summary>
/// Where the game finds the phone side. The host installs its own implementations before the first scene;
/// until then (tests, tools) there is no activity and the system services only log what they were asked.
/// </summary>
public static class PhoneServices
{
    /// <summary>The current activity, or null when there is none (every call then fails and is logged).</summary>
    public static Func<IPhoneActivity?> CurrentActivity = () => null;

    public static ISystemServices System = new LoggingSystemServices();

    /// <summary>The in-app review prompt; a host without one refuses every request.</summary>
    public static IReviewService Review = new NoReviewService();
}
