using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Base of the screens whose labels depend on the language. While enabled it listens to the language
/// switch: first the labels' fonts are swapped, then the screen writes its texts. When it starts it does
/// both once, so a screen first shown after the start-up switch has the right glyphs at once; a screen
/// enabled again after a switch it missed catches up the same way. Labels are registered
/// (<see cref="SetList"/>) at the first font swap and keep the font they had then.
/// </summary>
public abstract class LanguageBase : Component
{
    List<TextSturuktua>? listTextStructura;
    readonly Action setFontHandler, textHandler;
    bool listening, started;
    /// <summary>The language switch the labels show (<see cref="LanguageManager.Switches"/>).</summary>
    int shownSwitch = -1;

    protected LanguageBase()
    {
        setFontHandler = SetFont;
        textHandler = WriteTexts;
    }

    /// <summary>Writes the current texts of the string table into the screen's labels.</summary>
    public abstract void OnLanguageChange();

    /// <summary>Registers the screen's labels with <see cref="AddText"/>.</summary>
    protected abstract void SetList();

    /// <summary>The registered labels, in registration order (empty before the first font swap).</summary>
    public IReadOnlyList<TextSturuktua> RegisteredTexts => (IReadOnlyList<TextSturuktua>?)listTextStructura ?? Array.Empty<TextSturuktua>();

    protected override void OnEnable()
    {
        if (listening) return;
        LanguageManager.actionChangeLanguage += setFontHandler;
        LanguageManager.actionChangeLanguage += textHandler;
        listening = true;
        if (started && shownSwitch != LanguageManager.Switches) CatchUp();
    }

    protected override void Start()
    {
        started = true;
        CatchUp();
    }

    void CatchUp()
    {
        SetFont();
        WriteTexts();
    }

    void WriteTexts()
    {
        shownSwitch = LanguageManager.Switches;
        OnLanguageChange();
    }

    protected override void OnDisable()
    {
        if (!listening) return;
        LanguageManager.actionChangeLanguage -= textHandler;
        LanguageManager.actionChangeLanguage -= setFontHandler;
        listening = false;
    }

    public void AddText(Text? txt)
    {
        if (txt == null) return;
        Inicijalizacija();
        listTextStructura!.Add(new TextSturuktua(txt));
    }

    void Inicijalizacija() => listTextStructura ??= new List<TextSturuktua>();

    void SetFont()
    {
        if (listTextStructura == null)
        {
            Inicijalizacija();
            SetList();
        }
        foreach (var entry in listTextStructura!) entry.SetFont();
    }
}
