/*
 * Supplies the Polish policy wording for PrivacyPolicyStep, which combines it with the shared link
 * and e-mail address to make a complete resource file.
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in Polish, language code "_pl".</summary>
static class PolishPrivacyPolicy
{
    /// <summary>
    /// The closing paragraph points to an address below, yet no address belongs in this text: the
    /// step writes it as the separate "email" string after the body. Paragraphs are plain text, so
    /// markup typed here would be escaped and shown literally.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_pl",
        "Mirelune, gra w przebieranki dla par.",
        "Mirelune nie zbiera danych osobowych, nie przechowuje ich na żadnym serwerze, nie sprzedaje ich ani nie " +
        "udostępnia. Gra nie ma kont, nie prosi o imię, adres e-mail ani lokalizację i nie zawiera reklam ani usług " +
        "śledzących.",
        "Co zostaje na twoim urządzeniu: projekty, które zapisujesz, ich obrazy oraz twoje ustawienia (język i " +
        "dźwięk). Gra prowadzi niewielki dziennik zdarzeń w grze, takich jak ukończenie projektu, w lokalnym pliku we " +
        "własnym folderze danych; ten plik nigdy nie jest nigdzie wysyłany. Imiona wpisane w kalkulatorze miłości są " +
        "używane tylko na ekranie.",
        "Obrazy opuszczają twoje urządzenie tylko wtedy, gdy postanowisz jakiś zapisać lub udostępnić: gra przekazuje " +
        "go wtedy do folderu obrazów lub funkcji udostępniania twojego systemu, a to, co stanie się dalej, zależy od " +
        "ciebie i wybranej przez ciebie aplikacji.",
        "Usunięcie folderu danych gry lub odinstalowanie gry usuwa wszystko, co zapisała.",
        "Pytania dotyczące tych zasad możesz wysyłać na adres poniżej.");
}
