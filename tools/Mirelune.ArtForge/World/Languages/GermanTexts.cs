/*
 * Supplies the German wording under the code "_de", with the same 38 keys as the other language
 * tables and the informal "du" as its form of address.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in German, language code "_de".</summary>
static class GermanTexts
{
    /// <summary>
    /// "Ihr Name" can also mean a formal "your name"; it reads as "her name" through its pairing
    /// with "Sein Name" and the informal tone elsewhere, so the two labels belong together.
    /// "privacyPolicy" is a single word of 20 letters with no space to wrap at, so its label needs
    /// the width. "finish" and "_10Changes" both use "abschließen" and should change together.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_de", new()
    {
        ["enterName"] = "Bitte gib zuerst die Namen ein.",
        ["doneAlready"] = "Das hast du für dieses Design schon gemacht.",
        ["finish"] = "Bist du sicher, dass du abschließen möchtest?",
        ["_10Changes"] = "Du musst mindestens zehn Änderungen vornehmen, um abschließen zu können.",
        ["saveDesign"] = "Möchtest du dieses Design wirklich speichern?",
        ["resetDesign"] = "Möchtest du dieses Design wirklich auf den Standard zurücksetzen?",
        ["movieNight"] = "Filmabend",
        ["restaurant"] = "Restaurant",
        ["park"] = "Park",
        ["calculate"] = "Berechnen",
        ["hisName"] = "Sein Name",
        ["herName"] = "Ihr Name",
        ["loveCalculator"] = "Liebesrechner",
        ["yes"] = "Ja",
        ["no"] = "Nein",
        ["ok"] = "OK",
        ["language"] = "Sprache",
        ["settings"] = "Einstellungen",
        ["sound"] = "Ton",
        ["muted"] = "Stumm",
        ["myDesigns"] = "Meine Designs",
        ["rate"] = "Bewerten",
        ["soundOn"] = "Ton: an",
        ["soundOff"] = "Ton: aus",
        ["rateGame"] = "Spiel bewerten",
        ["quitQuestion"] = "Spiel beenden?",
        ["privacyPolicy"] = "Datenschutzerklärung",
        ["yourDesign"] = "Dein Design",
        ["addMessage"] = "Nachricht hinzufügen",
        ["share"] = "Teilen",
        ["saveToGallery"] = "In der Galerie speichern",
        ["writeMessage"] = "Schreib eine Nachricht",
        ["send"] = "Senden",
        ["chooseLanguage"] = "Wähle deine Sprache",
        ["noSavedDesigns"] = "Noch keine gespeicherten Designs",
        ["load"] = "Laden",
        ["whatToSay"] = "Was möchtest du sagen?",
        ["yourMessage"] = "Deine Nachricht",
    });
}
