/*
 * Supplies the Polish words for the file that LanguageStep builds for code "_pl". The static field
 * is filled once, when LanguageStep first sets up its list of languages, and Build then reads each
 * text from it by element name. Its place in that list decides when the file is written, not what
 * it contains.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Polish, language code "_pl".</summary>
static class PolishTexts
{
    /// <summary>
    /// Each key that Build uses also becomes an XML element name, which can't begin with a digit;
    /// the underscore in "_10Changes" keeps that name legal. Keys are matched by exact case, so
    /// "Rate" would not be found for "rate".
    /// </summary>
    public static readonly LanguageTexts Texts = new("_pl", new()
    {
        ["enterName"] = "Najpierw wpisz imiona.",
        ["doneAlready"] = "To już zostało zrobione dla tego projektu.",
        ["finish"] = "Czy na pewno chcesz zakończyć?",
        ["_10Changes"] = "Aby zakończyć, musisz wprowadzić co najmniej dziesięć zmian.",
        ["saveDesign"] = "Czy na pewno chcesz zapisać ten projekt?",
        ["resetDesign"] = "Czy na pewno chcesz przywrócić domyślny wygląd tego projektu?",
        ["movieNight"] = "Wieczór filmowy",
        ["restaurant"] = "Restauracja",
        ["park"] = "Park",
        ["calculate"] = "Oblicz",
        ["hisName"] = "Jego imię",
        ["herName"] = "Jej imię",
        ["loveCalculator"] = "Kalkulator miłości",
        ["yes"] = "Tak",
        ["no"] = "Nie",
        ["ok"] = "OK",
        ["language"] = "Język",
        ["settings"] = "Ustawienia",
        ["sound"] = "Dźwięk",
        ["muted"] = "Wyciszony",
        ["myDesigns"] = "Moje projekty",
        ["rate"] = "Oceń",
        ["soundOn"] = "Dźwięk: wł.",
        ["soundOff"] = "Dźwięk: wył.",
        ["rateGame"] = "Oceń grę",
        ["quitQuestion"] = "Wyjść z gry?",
        ["privacyPolicy"] = "Polityka prywatności",
        ["yourDesign"] = "Twój projekt",
        ["addMessage"] = "Dodaj wiadomość",
        ["share"] = "Udostępnij",
        ["saveToGallery"] = "Zapisz w galerii",
        ["writeMessage"] = "Napisz wiadomość",
        ["send"] = "Wyślij",
        ["chooseLanguage"] = "Wybierz język",
        ["noSavedDesigns"] = "Nie masz jeszcze zapisanych projektów",
        ["load"] = "Wczytaj",
        ["whatToSay"] = "Co chcesz powiedzieć?",
        ["yourMessage"] = "Twoja wiadomość",
    });
}
