/*
 * Supplies the Italian policy wording as a constant record, from which PrivacyPolicyStep builds an
 * XML resource with the same layout as the other languages.
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in Italian, language code "_ita".</summary>
static class ItalianPrivacyPolicy
{
    /// <summary>
    /// The code has three letters after the underscore, so it can't be assumed to be a two-letter
    /// language tag; it feeds both the coverage check and the resource file name. Apostrophes in
    /// the text need no escaping here, since the step's Escape handles the XML and changes only the
    /// ampersand and angle brackets.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_ita",
        "Mirelune, un gioco di vestire per coppie.",
        "Mirelune non raccoglie dati personali, non li conserva su alcun server, non li vende e non li condivide. Il " +
        "gioco non ha account, non chiede nome, indirizzo e-mail o posizione e non contiene pubblicità né servizi di " +
        "tracciamento.",
        "Cosa resta sul tuo dispositivo: i design che salvi, le loro immagini e le tue impostazioni (lingua e audio). " +
        "Il gioco tiene un piccolo registro degli eventi di gioco, come il completamento di un design, in un file " +
        "locale nella propria cartella dati; quel file non viene mai inviato da nessuna parte. I nomi digitati nel " +
        "calcolatore dell'amore vengono usati solo sullo schermo.",
        "Le immagini lasciano il tuo dispositivo solo quando sei tu a scegliere di salvarne o condividerne una: il " +
        "gioco la passa allora alla cartella delle immagini o alla funzione di condivisione del tuo sistema, e cosa " +
        "succede dopo dipende da te e dall'app che scegli.",
        "Eliminando la cartella dati del gioco o disinstallando il gioco si cancella tutto ciò che ha salvato.",
        "Per domande su questa informativa, scrivici all'indirizzo qui sotto.");
}
