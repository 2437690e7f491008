using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>Process-wide language state: the accepted language code, kept in the stored setting "choosenLanguage".</summary>
public static class GeneralGlobalVariables
{
    public const string LanguageSetting = "choosenLanguage";

    /// <summary>The accepted, persisted language code.</summary>
    public static string strMyLanguage = LanguageCodes.FirstStart;

    /// <summary>
    /// The stored language, or "_usa" on the first start. A stored text that is not one of the twenty codes
    /// (a damaged or hand-edited settings file) is not used to build a resource path: the game starts in
    /// "_usa" and says so once.
    /// </summary>
    /// <summary>The language <see cref="SetStartLanguage"/> will choose, without choosing it (nothing logged or stored).</summary>
    public static string StartLanguage()
    {
        var stored = Settings.HasKey(LanguageSetting) ? Settings.GetString(LanguageSetting, "") : "";
        return LanguageCodes.IsKnown(stored) ? stored : LanguageCodes.FirstStart;
    }

    public static void SetStartLanguage()
    {
        if (!Settings.HasKey(LanguageSetting))
        {
            SetMyLanguge(LanguageCodes.FirstStart);
            return;
        }
        var stored = Settings.GetString(LanguageSetting, "");
        if (LanguageCodes.IsKnown(stored))
        {
            strMyLanguage = stored;
            return;
        }
        Log.Error($"Stored language \"{Clip(stored)}\" is not one of the game's languages; starting in {LanguageCodes.FirstStart}.");
        strMyLanguage = LanguageCodes.FirstStart;
    }

    /// <summary>Accepts one of the twenty codes, keeps it and writes the settings out at once; refuses anything else with a log line.</summary>
    public static void SetMyLanguge(string language)
    {
        if (!LanguageCodes.IsKnown(language))
        {
            Log.Error("Jezik --" + Clip(language ?? "") + "-- ne postoji u listi jezika!!!");
            return;
        }
        strMyLanguage = language;
        Settings.SetString(LanguageSetting, language);
        Settings.Save();
    }

    static string Clip(string text) => text.Length <= 40 ? text : text[..40] + "…";

    internal static void ResetForTests() => strMyLanguage = LanguageCodes.FirstStart;
}
