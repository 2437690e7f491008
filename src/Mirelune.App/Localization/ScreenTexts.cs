namespace Mirelune.App;

/// <summary>
/// The screens' labels beyond the first seventeen elements of a language file (element 17 on): panel
/// titles, buttons and captions that a user reads. Read them like the other texts of the table.
/// </summary>
public static class ScreenTexts
{
    public static string settings = "Settings";
    public static string sound = "Sound";
    public static string muted = "Muted";
    public static string myDesigns = "My designs";
    public static string rate = "Rate";
    public static string quitQuestion = "Quit Mirelune?";
    public static string privacyPolicy = "Privacy policy";
    public static string share = "Share";
    public static string saveToGallery = "Save to gallery";
    public static string writeMessage = "Write a message";
    public static string send = "Send";
    public static string back = "Back";
    public static string chooseLanguage = "Choose your language";
    public static string noSavedDesigns = "No saved designs yet";
    /// <summary>The same words as the file's elements 15 and 12, which the table does not read.</summary>
    public static string okButton = "OK";
    public static string calculatorTitle = "Love calculator";

    internal static readonly StringTable.Key[] Keys =
    {
        new(17, "settings", () => settings, v => settings = v),
        new(18, "sound", () => sound, v => sound = v),
        new(19, "muted", () => muted, v => muted = v),
        new(20, "myDesigns", () => myDesigns, v => myDesigns = v),
        new(21, "rate", () => rate, v => rate = v),
        new(22, "quitQuestion", () => quitQuestion, v => quitQuestion = v),
        new(23, "privacyPolicy", () => privacyPolicy, v => privacyPolicy = v),
        new(24, "share", () => share, v => share = v),
        new(25, "saveToGallery", () => saveToGallery, v => saveToGallery = v),
        new(26, "writeMessage", () => writeMessage, v => writeMessage = v),
        new(27, "send", () => send, v => send = v),
        new(28, "back", () => back, v => back = v),
        new(29, "chooseLanguage", () => chooseLanguage, v => chooseLanguage = v),
        new(30, "noSavedDesigns", () => noSavedDesigns, v => noSavedDesigns = v),
        new(31, "okButton", () => okButton, v => okButton = v),
        new(32, "calculatorTitle", () => calculatorTitle, v => calculatorTitle = v),
    };
}
