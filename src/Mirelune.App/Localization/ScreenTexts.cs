/*
 * Holds the current text of the screens' further labels in static fields and ties each field to
 * one element position of a language file. StringTable appends Keys to its own rows, and
 * LanguageManager.RefreshTexts then writes the loaded texts through them before the registered
 * screens are told. A label must therefore read its field again after each switch, as a binding
 * such as () => ScreenTexts.share does; a string copied earlier stays in the old language.
 */
namespace Mirelune.App;

/// <summary>
/// The screens' labels beyond the first seventeen elements of a language file (element 17 on): panel
/// titles, buttons and captions that a user reads. Read them like the other texts of the table;
/// <see cref="okButton"/> and <see cref="calculatorTitle"/> repeat the words of elements 15 and 12, which
/// the table does not read.
/// </summary>
public static class ScreenTexts
{
    /// <summary>
    /// These initial values are the English defaults: StringTable.EnglishDefaults reads them
    /// through Keys when StringTable is initialised, and ResetToEnglish writes them back. A field
    /// assigned before that moment would have the assigned text recorded as its default.
    /// </summary>
    public static string settings = "Settings";
    public static string sound = "Sound";
    public static string muted = "Muted";
    public static string myDesigns = "My designs";
    public static string rate = "Rate";
    /// <summary>
    /// The two sound states are whole texts, not built from the sound field, so a change to element
    /// 18 leaves elements 22 and 23 as they are.
    /// </summary>
    public static string soundOn = "Sound: on";
    public static string soundOff = "Sound: off";
    /// <summary>
    /// The game's name is part of the text, so a language file has to carry it in element 24
    /// itself.
    /// </summary>
    public static string rateGame = "Rate Mirelune";
    public static string quitQuestion = "Quit Mirelune?";
    public static string privacyPolicy = "Privacy policy";
    public static string yourDesign = "Your design";
    public static string addMessage = "Add a message";
    public static string writeMessage = "Write a message";
    public static string send = "Send";
    public static string share = "Share";
    public static string saveToGallery = "Save to gallery";
    public static string chooseLanguage = "Choose your language";
    public static string noSavedDesigns = "No saved designs yet";
    public static string load = "Load";
    public static string whatToSay = "What would you like to say?";
    public static string yourMessage = "Your message";
    public static string designNotSaved = "Your design could not be saved.";
    public static string pictureNotMade = "The picture of your design could not be made.";
    public static string pictureNotCopied = "The picture could not be copied to your pictures.";
    public static string shareFailed = "The picture could not be shared.";
    public static string okButton = "OK";
    public static string calculatorTitle = "Love calculator";

    // The desktop's own review prompt and share sheet.
    public static string enjoyingGame = "Enjoying Mirelune?";
    public static string later = "Later";
    public static string shareDesign = "Share your design";
    public static string copyToClipboard = "Copy to clipboard";
    public static string saveCopy = "Save a copy\u2026";
    public static string openFolder = "Open folder";
    public static string onClipboard = "The picture is on the clipboard.";
    public static string clipboardFailed = "The clipboard could not take the picture.";
    public static string nothingSaved = "Nothing was saved.";
    /// <summary>
    /// Loaded texts are trimmed, so a space after the colon in a language file is lost; whatever
    /// follows this text needs its own separator.
    /// </summary>
    public static string copySaved = "The copy is saved in:";
    public static string pictureNotRead = "The picture could not be read.";
    public static string folderNotMade = "The folder could not be made.";
    public static string didNotWork = "That did not work.";

    /// <summary>
    /// Positions count from 0 and must match the element order of every language file, so inserting
    /// an element in the middle shifts all later texts. A file with 44 elements fills rows up to 43
    /// and leaves 44 to 56 with their previous texts, which may be those of the last language
    /// rather than English. Names must be unique across both tables, because EnglishDefaults is
    /// keyed by them and a duplicate throws. Both lambdas of a row must use the same field; the
    /// compiler accepts a mismatch, since all are strings.
    /// </summary>
    internal static readonly StringTable.Key[] Keys =
    {
        new(17, "settings", () => settings, v => settings = v),
        new(18, "sound", () => sound, v => sound = v),
        new(19, "muted", () => muted, v => muted = v),
        new(20, "myDesigns", () => myDesigns, v => myDesigns = v),
        new(21, "rate", () => rate, v => rate = v),
        new(22, "soundOn", () => soundOn, v => soundOn = v),
        new(23, "soundOff", () => soundOff, v => soundOff = v),
        new(24, "rateGame", () => rateGame, v => rateGame = v),
        new(25, "quitQuestion", () => quitQuestion, v => quitQuestion = v),
        new(26, "privacyPolicy", () => privacyPolicy, v => privacyPolicy = v),
        new(27, "yourDesign", () => yourDesign, v => yourDesign = v),
        new(28, "addMessage", () => addMessage, v => addMessage = v),
        new(29, "writeMessage", () => writeMessage, v => writeMessage = v),
        new(30, "send", () => send, v => send = v),
        new(31, "share", () => share, v => share = v),
        new(32, "saveToGallery", () => saveToGallery, v => saveToGallery = v),
        new(33, "chooseLanguage", () => chooseLanguage, v => chooseLanguage = v),
        new(34, "noSavedDesigns", () => noSavedDesigns, v => noSavedDesigns = v),
        new(35, "load", () => load, v => load = v),
        new(36, "whatToSay", () => whatToSay, v => whatToSay = v),
        new(37, "yourMessage", () => yourMessage, v => yourMessage = v),
        new(38, "designNotSaved", () => designNotSaved, v => designNotSaved = v),
        new(39, "pictureNotMade", () => pictureNotMade, v => pictureNotMade = v),
        new(40, "pictureNotCopied", () => pictureNotCopied, v => pictureNotCopied = v),
        new(41, "shareFailed", () => shareFailed, v => shareFailed = v),
        new(42, "okButton", () => okButton, v => okButton = v),
        new(43, "calculatorTitle", () => calculatorTitle, v => calculatorTitle = v),
        new(44, "enjoyingGame", () => enjoyingGame, v => enjoyingGame = v),
        new(45, "later", () => later, v => later = v),
        new(46, "shareDesign", () => shareDesign, v => shareDesign = v),
        new(47, "copyToClipboard", () => copyToClipboard, v => copyToClipboard = v),
        new(48, "saveCopy", () => saveCopy, v => saveCopy = v),
        new(49, "openFolder", () => openFolder, v => openFolder = v),
        new(50, "onClipboard", () => onClipboard, v => onClipboard = v),
        new(51, "clipboardFailed", () => clipboardFailed, v => clipboardFailed = v),
        new(52, "nothingSaved", () => nothingSaved, v => nothingSaved = v),
        new(53, "copySaved", () => copySaved, v => copySaved = v),
        new(54, "pictureNotRead", () => pictureNotRead, v => pictureNotRead = v),
        new(55, "folderNotMade", () => folderNotMade, v => folderNotMade = v),
        new(56, "didNotWork", () => didNotWork, v => didNotWork = v),
    };
}
