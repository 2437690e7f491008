/*
 * Supplies the Dutch wording under the code "_hols", which does not follow the usual "nl"
 * abbreviation and has to be kept as spelled wherever this language is selected.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Dutch, language code "_hols".</summary>
static class DutchTexts
{
    /// <summary>
    /// Uses the informal "je" and "jouw" throughout. "finish" and "_10Changes" share the verb
    /// "afronden", so the refusal names the same action as the question. The longest text is
    /// "resetDesign", at 68 characters against 54 in English, which makes it a good test of whether
    /// a dialog has enough room.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_hols", new()
    {
        ["enterName"] = "Vul eerst de namen in.",
        ["doneAlready"] = "Dat heb je voor dit ontwerp al gedaan.",
        ["finish"] = "Weet je zeker dat je wilt afronden?",
        ["_10Changes"] = "Je moet minstens tien wijzigingen maken om te kunnen afronden.",
        ["saveDesign"] = "Weet je zeker dat je dit ontwerp wilt opslaan?",
        ["resetDesign"] = "Weet je zeker dat je dit ontwerp wilt terugzetten naar de standaard?",
        ["movieNight"] = "Filmavond",
        ["restaurant"] = "Restaurant",
        ["park"] = "Park",
        ["calculate"] = "Berekenen",
        ["hisName"] = "Zijn naam",
        ["herName"] = "Haar naam",
        ["loveCalculator"] = "Liefdesmeter",
        ["yes"] = "Ja",
        ["no"] = "Nee",
        ["ok"] = "OK",
        ["language"] = "Taal",
        ["settings"] = "Instellingen",
        ["sound"] = "Geluid",
        ["muted"] = "Gedempt",
        ["myDesigns"] = "Mijn ontwerpen",
        ["rate"] = "Beoordelen",
        ["soundOn"] = "Geluid: aan",
        ["soundOff"] = "Geluid: uit",
        ["rateGame"] = "Beoordeel het spel",
        ["quitQuestion"] = "Het spel afsluiten?",
        ["privacyPolicy"] = "Privacybeleid",
        ["yourDesign"] = "Jouw ontwerp",
        ["addMessage"] = "Voeg een bericht toe",
        ["share"] = "Delen",
        ["saveToGallery"] = "Opslaan in galerij",
        ["writeMessage"] = "Schrijf een bericht",
        ["send"] = "Versturen",
        ["chooseLanguage"] = "Kies je taal",
        ["noSavedDesigns"] = "Nog geen opgeslagen ontwerpen",
        ["load"] = "Laden",
        ["whatToSay"] = "Wat wil je zeggen?",
        ["yourMessage"] = "Jouw bericht",
    });
}
