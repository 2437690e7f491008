namespace Mirelune.App;

public sealed partial class LanguageManager
{
    static readonly List<Action> handlers = new();

    /// <summary>
    /// The localised screens' handlers, called in the order added after every load. Add and remove them
    /// with += and -=; a handler added twice is called twice, as with any notification list.
    /// </summary>
    public static event Action actionChangeLanguage
    {
        add { if (value != null) handlers.Add(value); }
        remove { int at = handlers.LastIndexOf(value); if (at >= 0) handlers.RemoveAt(at); }
    }

    /// <summary>How many handlers are registered now.</summary>
    public static int HandlerCount => handlers.Count;

    /// <summary>Calls every handler on a snapshot, so a handler may add or remove handlers safely.</summary>
    static void NotifyLanguageChanged()
    {
        if (handlers.Count == 0) return;
        foreach (var handler in handlers.ToArray()) handler();
    }

    /// <summary>Back to a fresh process: English texts, no handlers, nothing chosen (tests and tools).</summary>
    internal static void ResetForTests()
    {
        handlers.Clear();
        chosenLanguage = "_eng";
        instance = null;
        StringTable.ResetToEnglish();
        GeneralGlobalVariables.ResetForTests();
    }
}
