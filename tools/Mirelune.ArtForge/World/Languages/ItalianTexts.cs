/*
 * Supplies the Italian words that LanguageStep writes out for the game. Build takes the element
 * names from the string table, finds each text here by key and escapes it for XML. The code has
 * three letters, "_ita", and it must stay equal to the one in LanguageCodes.All, since Run
 * compares the two before it writes any file.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Italian, language code "_ita".</summary>
static class ItalianTexts
{
    /// <summary>
    /// Apostrophes are typed plainly, because Build escapes them: "L'hai" is written with the
    /// entity &amp;apos; and an XML reader turns it back. A text escaped here by hand would be
    /// escaped twice and show the entity on screen.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_ita", new()
    {
        ["enterName"] = "Prima inserisci i nomi.",
        ["doneAlready"] = "L'hai già fatto per questo design.",
        ["finish"] = "Vuoi davvero terminare?",
        ["_10Changes"] = "Devi fare almeno dieci modifiche per poter terminare.",
        ["saveDesign"] = "Vuoi davvero salvare questo design?",
        ["resetDesign"] = "Vuoi davvero riportare questo design all'originale?",
        ["movieNight"] = "Serata cinema",
        ["restaurant"] = "Ristorante",
        ["park"] = "Parco",
        ["calculate"] = "Calcola",
        ["hisName"] = "Nome di lui",
        ["herName"] = "Nome di lei",
        ["loveCalculator"] = "Calcolatore dell'amore",
        ["yes"] = "Sì",
        ["no"] = "No",
        ["ok"] = "OK",
        ["language"] = "Lingua",
        ["settings"] = "Impostazioni",
        ["sound"] = "Audio",
        ["muted"] = "Muto",
        ["myDesigns"] = "I miei design",
        ["rate"] = "Valuta",
        ["soundOn"] = "Audio: attivo",
        ["soundOff"] = "Audio: disattivato",
        ["rateGame"] = "Valuta il gioco",
        ["quitQuestion"] = "Uscire dal gioco?",
        ["privacyPolicy"] = "Informativa sulla privacy",
        ["yourDesign"] = "Il tuo design",
        ["addMessage"] = "Aggiungi un messaggio",
        ["share"] = "Condividi",
        ["saveToGallery"] = "Salva nella galleria",
        ["writeMessage"] = "Scrivi un messaggio",
        ["send"] = "Invia",
        ["chooseLanguage"] = "Scegli la lingua",
        ["noSavedDesigns"] = "Nessun design salvato",
        ["load"] = "Carica",
        ["whatToSay"] = "Cosa vuoi dire?",
        ["yourMessage"] = "Il tuo messaggio",
    });
}
