/*
 * Holds the game's American English wording as one table, built once, that ties the code "_usa" to
 * 38 texts under the same keys as the Arabic, Chinese, Dutch, French, German and both Portuguese
 * tables.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in English (United States), language code "_usa".</summary>
static class AmericanEnglishTexts
{
    /// <summary>
    /// Entries are set through the indexer, so with a standard dictionary a repeated key keeps the
    /// later text and raises no error. The game's name is written out in "rateGame" and
    /// "quitQuestion", where the other tables just say "the game", so a new name has to be changed
    /// here in both.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_usa", new()
    {
        ["enterName"] = "Please enter the names first.",
        ["doneAlready"] = "You have already done that for this design.",
        ["finish"] = "Are you sure you want to finish?",
        ["_10Changes"] = "You need to make at least ten changes to be able to finish.",
        ["saveDesign"] = "Are you sure you want to save this design?",
        ["resetDesign"] = "Are you sure you want to reset this design to default?",
        ["movieNight"] = "Movie Night",
        ["restaurant"] = "Restaurant",
        ["park"] = "Park",
        ["calculate"] = "Calculate",
        ["hisName"] = "His name",
        ["herName"] = "Her name",
        ["loveCalculator"] = "Love calculator",
        ["yes"] = "Yes",
        ["no"] = "No",
        ["ok"] = "OK",
        ["language"] = "Language",
        ["settings"] = "Settings",
        ["sound"] = "Sound",
        ["muted"] = "Muted",
        ["myDesigns"] = "My designs",
        ["rate"] = "Rate",
        ["soundOn"] = "Sound: on",
        ["soundOff"] = "Sound: off",
        ["rateGame"] = "Rate Mirelune",
        ["quitQuestion"] = "Quit Mirelune?",
        ["privacyPolicy"] = "Privacy policy",
        ["yourDesign"] = "Your design",
        ["addMessage"] = "Add a message",
        ["share"] = "Share",
        ["saveToGallery"] = "Save to gallery",
        ["writeMessage"] = "Write a message",
        ["send"] = "Send",
        ["chooseLanguage"] = "Choose your language",
        ["noSavedDesigns"] = "No saved designs yet",
        ["load"] = "Load",
        ["whatToSay"] = "What would you like to say?",
        ["yourMessage"] = "Your message",
    });
}
