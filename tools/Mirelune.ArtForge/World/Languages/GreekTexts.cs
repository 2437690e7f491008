/*
 * Supplies the Greek words for the game's language file. LanguageStep holds Texts in its list of
 * languages, and its Build looks up each element name of the string table here and writes the text
 * it finds as XML. The code "_el" ends the file name and fills the root element's code attribute;
 * Run stops if a code in LanguageCodes.All has no texts, so the two must match.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Greek, language code "_el".</summary>
static class GreekTexts
{
    /// <summary>
    /// The ';' that ends questions such as "finish" is the Greek question mark, not a stray
    /// separator. It reaches the file unchanged, because SecurityElement.Escape replaces just the
    /// angle brackets, the ampersand and the two kinds of quote.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_el", new()
    {
        ["enterName"] = "Γράψτε πρώτα τα ονόματα.",
        ["doneAlready"] = "Το έχετε ήδη κάνει για αυτό το σχέδιο.",
        ["finish"] = "Θέλετε σίγουρα να τελειώσετε;",
        ["_10Changes"] = "Πρέπει να κάνετε τουλάχιστον δέκα αλλαγές για να μπορέσετε να τελειώσετε.",
        ["saveDesign"] = "Θέλετε σίγουρα να αποθηκεύσετε αυτό το σχέδιο;",
        ["resetDesign"] = "Θέλετε σίγουρα να επαναφέρετε αυτό το σχέδιο στην αρχική του μορφή;",
        ["movieNight"] = "Βραδιά σινεμά",
        ["restaurant"] = "Εστιατόριο",
        ["park"] = "Πάρκο",
        ["calculate"] = "Υπολογισμός",
        ["hisName"] = "Το όνομά του",
        ["herName"] = "Το όνομά της",
        ["loveCalculator"] = "Υπολογιστής αγάπης",
        ["yes"] = "Ναι",
        ["no"] = "Όχι",
        ["ok"] = "Εντάξει",
        ["language"] = "Γλώσσα",
        ["settings"] = "Ρυθμίσεις",
        ["sound"] = "Ήχος",
        ["muted"] = "Σίγαση",
        ["myDesigns"] = "Τα σχέδιά μου",
        ["rate"] = "Βαθμολογήστε",
        ["soundOn"] = "Ήχος: ανοιχτός",
        ["soundOff"] = "Ήχος: κλειστός",
        ["rateGame"] = "Βαθμολογήστε το παιχνίδι",
        ["quitQuestion"] = "Έξοδος από το παιχνίδι;",
        ["privacyPolicy"] = "Πολιτική απορρήτου",
        ["yourDesign"] = "Το σχέδιό σας",
        ["addMessage"] = "Προσθέστε ένα μήνυμα",
        ["share"] = "Κοινοποίηση",
        ["saveToGallery"] = "Αποθήκευση στη συλλογή",
        ["writeMessage"] = "Γράψτε ένα μήνυμα",
        ["send"] = "Αποστολή",
        ["chooseLanguage"] = "Επιλέξτε γλώσσα",
        ["noSavedDesigns"] = "Δεν υπάρχουν ακόμη αποθηκευμένα σχέδια",
        ["load"] = "Φόρτωση",
        ["whatToSay"] = "Τι θα θέλατε να πείτε;",
        ["yourMessage"] = "Το μήνυμά σας",
    });
}
