namespace Mirelune.App;

/// <summary>
/// The moments the game reports, each one line at its call site. Without an analytics manager (a tool
/// scene, a test world) nothing is sent.
/// </summary>
public static class AnalyticsEvents
{
    public const string ModeChosenName = "ModeChosen", DesignFinishedName = "DesignFinished", DesignSavedName = "DesignSaved";
    public const string DesignSharedName = "DesignShared", LanguageChangedName = "LanguageChanged";

    /// <summary>A scene mode card was picked: "Cinema", "Restaurant" or "Park".</summary>
    public static void ModeChosen(string mode) => AnalyticsManager.Instance?.CustomEvent(ModeChosenName, mode);

    /// <summary>The finish animation ended on a design of this scene mode.</summary>
    public static void DesignFinished(string mode) => AnalyticsManager.Instance?.CustomEvent(DesignFinishedName, mode);

    /// <summary>A design was written under its folder name.</summary>
    public static void DesignSaved(string designName) => AnalyticsManager.Instance?.CustomEvent(DesignSavedName, designName);

    /// <summary>A picture went to the gallery or a share target ("SaveToSD", "ShareToAll", ...).</summary>
    public static void DesignShared(string target) => AnalyticsManager.Instance?.CustomEvent(DesignSharedName, target);

    /// <summary>The player picked another language (its code).</summary>
    public static void LanguageChanged(string code) => AnalyticsManager.Instance?.CustomEvent(LanguageChangedName, code);
}
