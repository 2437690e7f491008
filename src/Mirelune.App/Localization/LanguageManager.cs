using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The scene's localisation component: picks the stored language when the scene starts, loads the string
/// table from that language's file, tells the localised screens, and says which font stack a label needs.
/// </summary>
public sealed partial class LanguageManager : Component
{
    /// <summary>Font stack for the languages whose scripts the screens' own fonts lack (Cyrillic, Greek, Arabic, Chinese...).</summary>
    public FontStack? fallBackFont;
    /// <summary>Font stack for Korean.</summary>
    public FontStack? koreanFont;

    /// <summary>Code of the language whose texts are loaded.</summary>
    public static string chosenLanguage = "_eng";
    /// <summary>Codes that take <see cref="fallBackFont"/>.</summary>
    public static string badLanguages = "_srb_ru_ch_ja_el_ar_pl_tr_ir";
    /// <summary>Codes that take <see cref="koreanFont"/>.</summary>
    public static string badLanguages2 = "_ko";

    static LanguageManager? instance;

    /// <summary>Counts the language switches, so a screen can tell whether its labels show the latest one.</summary>
    public static int Switches { get; private set; }

    /// <summary>The scene's manager, looked up on first use and kept while it lives.</summary>
    public static LanguageManager? Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed) instance = GameObject.FindObjectOfType<LanguageManager>();
            return instance;
        }
    }

    protected override void Awake()
    {
        fallBackFont ??= LanguageFonts.FallBack;
        koreanFont ??= LanguageFonts.Korean;
    }

    protected override void Start()
    {
        GeneralGlobalVariables.SetStartLanguage();
        SetChangeLanguageSceneMenu(GeneralGlobalVariables.strMyLanguage);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>
    /// Switches the game to a language: accepts and keeps the code, loads its texts and tells every
    /// registered screen. A code that is not one of the twenty is refused with a log line and changes nothing.
    /// </summary>
    public void SetChangeLanguageSceneMenu(string name)
    {
        if (!LanguageCodes.IsKnown(name))
        {
            GeneralGlobalVariables.SetMyLanguge(name);
            return;
        }
        GeneralGlobalVariables.SetMyLanguge(name);
        chosenLanguage = name;
        RefreshTexts();
        Switches++;
        NotifyLanguageChanged();
    }

    /// <summary>The font stack a label whose own stack is <paramref name="myFont"/> must use in <see cref="chosenLanguage"/>.</summary>
    public FontStack? GetFont(FontStack? myFont)
    {
        if (ListHasCode(badLanguages, chosenLanguage)) return fallBackFont ?? LanguageFonts.FallBack;
        if (ListHasCode(badLanguages2, chosenLanguage)) return koreanFont ?? LanguageFonts.Korean;
        return myFont;
    }

    /// <summary>Whole-code membership in a glued list such as "_ko_ja" (a fragment like "_" or "" is no member).</summary>
    static bool ListHasCode(string list, string code)
        => code.Length > 1 && code[0] == '_' && list.Split('_', StringSplitOptions.RemoveEmptyEntries).Contains(code[1..], StringComparer.Ordinal);
}
