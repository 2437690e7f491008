/*
 * Supplies the German policy wording as data with no logic; PrivacyPolicyStep picks it up from its
 * Translations list, escapes it for XML and writes it to the file named after the language code.
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in German, language code "_de".</summary>
static class GermanPrivacyPolicy
{
    /// <summary>
    /// Each literal that is continued with + must keep its trailing space, or two words run
    /// together in the output. A comma in place of a + still compiles, because the paragraphs are a
    /// params array, but it splits the paragraph. The reader is addressed as "du" throughout.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_de",
        "Mirelune, ein Anziehspiel für Paare.",
        "Mirelune erhebt keine personenbezogenen Daten, speichert sie auf keinem Server, verkauft sie nicht und gibt " +
        "sie nicht weiter. Das Spiel hat kein Konto, fragt nicht nach Namen, E-Mail-Adresse oder Standort und enthält " +
        "weder Werbung noch Tracking-Dienste.",
        "Was auf deinem Gerät bleibt: die Designs, die du speicherst, ihre Bilder und deine Einstellungen (Sprache und " +
        "Ton). Das Spiel führt ein kleines Protokoll über Ereignisse im Spiel, etwa wenn du ein Design fertigstellst, " +
        "in einer lokalen Datei in seinem eigenen Datenordner; diese Datei wird nie irgendwohin gesendet. Namen, die du " +
        "in den Liebesrechner eingibst, erscheinen nur auf dem Bildschirm.",
        "Bilder verlassen dein Gerät nur, wenn du selbst eines speicherst oder teilst: Das Spiel übergibt es dann dem " +
        "Bilderordner oder der Teilen-Funktion deines Systems, und was danach damit geschieht, liegt bei dir und der " +
        "App, die du auswählst.",
        "Wenn du den Datenordner des Spiels löschst oder das Spiel deinstallierst, ist alles entfernt, was es " +
        "gespeichert hat.",
        "Fragen zu dieser Datenschutzerklärung kannst du gern an die unten stehende Adresse schicken.");
}
