using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Desktop.Platform;

/// <summary>
/// The desktop's stand-in for the game's phone activity. It answers exactly the methods the game calls;
/// any other name fails, as a missing method would on the phone. Arguments are data only: they are
/// checked for count and kind and never reach a shell. Answers come back as messages to "KestruneCMS".
/// </summary>
public sealed partial class DesktopActivity : IPhoneActivity
{
    readonly Dictionary<string, Action<object[]>> methods = new(StringComparer.Ordinal);

    /// <summary>The local file the analytics events go to (in the data folder of the run).</summary>
    public AnalyticsEventFile Events
    {
        get => events ??= new AnalyticsEventFile(DataFolder.Path);
        set => events = value;
    }

    AnalyticsEventFile? events;

    public DesktopActivity()
    {
        Add("getNativeId", a => Expect(a, 0));
        Add("startAction", a => StartAction(Text(a, 0, 1)));
        Add("showBanner", a => Text(a, 0, 1));
        Add("hideBanner", a => Expect(a, 0));
        Add("isActionLoaded", a => PhoneMessages.Post(KestruneCMS.ObjectName, "isActionLoadedResult", "Ready#" + Text(a, 0, 1)));
        Add("SaveToSD", SaveToGallery);
        Add(AnalyticsManager.ActivityMethod, a => Events.Append(Text(a, 0, 1)));
    }

    /// <summary>Adds or replaces the handler of a method.</summary>
    public void Add(string method, Action<object[]> handler) => methods[method] = handler;

    public bool Answers(string method) => methods.ContainsKey(method) || IsShareTarget(method);

    public void CallMethod(string methodName, object[] args)
    {
        if (methods.TryGetValue(methodName, out var handler)) handler(args);
        else if (IsShareTarget(methodName)) Share(methodName, args);
        else throw new MissingMethodException($"the activity has no method '{methodName}'");
    }

    /// <summary>Share targets are named "ShareTo" + a target, such as "ShareToAll".</summary>
    static bool IsShareTarget(string method) =>
        method.Length > "ShareTo".Length && method.StartsWith("ShareTo", StringComparison.Ordinal) && method.Skip(7).All(char.IsAsciiLetter);

    static void StartAction(string action)
    {
        if (action != "Exit") return;
        // The phone's content layer would show its exit screen; here the player is asked before the game ends.
        if (!QuitQuestion.Ask()) PhoneServices.System.Quit();
    }

    static void Logged(string method, object[] args, int count)
    {
        Expect(args, count);
        Log.Info($"Phone side asked for {method}({string.Join(", ", args.Select(a => a is string s ? $"\"{s}\"" : a.ToString()))}); the desktop does not offer it yet.");
    }

    static void Expect(object[] args, int count)
    {
        if (args.Length != count) throw new ArgumentException($"expected {count} argument{(count == 1 ? "" : "s")}, got {args.Length}");
    }

    static string Text(object[] args, int index, int count)
    {
        Expect(args, count);
        return args[index] as string ?? throw new ArgumentException($"argument {index + 1} must be text");
    }
}
