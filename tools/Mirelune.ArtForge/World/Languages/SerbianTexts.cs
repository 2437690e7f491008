/*
 * Supplies the Serbian words, in Cyrillic script, that LanguageStep writes out for code "_srb".
 * Build fetches each text by its string-table name and puts it in an element of that name. The
 * file is declared as UTF-8, so the letters go in as they are, without numeric entities.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Serbian (Cyrillic), language code "_srb".</summary>
static class SerbianTexts
{
    /// <summary>
    /// "calculatorTitle" and "okButton" need no entries of their own: LanguageStep.SameWordsAs
    /// sends them to "loveCalculator" and "ok", giving "Љубавни калкулатор" and "У реду". Removing
    /// either of those two keys makes Build throw.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_srb", new()
    {
        ["enterName"] = "Прво унесите имена.",
        ["doneAlready"] = "То сте већ урадили за овај дизајн.",
        ["finish"] = "Да ли сте сигурни да желите да завршите?",
        ["_10Changes"] = "Морате да направите бар десет измена да бисте могли да завршите.",
        ["saveDesign"] = "Да ли сте сигурни да желите да сачувате овај дизајн?",
        ["resetDesign"] = "Да ли сте сигурни да желите да вратите овај дизајн на почетни изглед?",
        ["movieNight"] = "Филмско вече",
        ["restaurant"] = "Ресторан",
        ["park"] = "Парк",
        ["calculate"] = "Израчунај",
        ["hisName"] = "Његово име",
        ["herName"] = "Њено име",
        ["loveCalculator"] = "Љубавни калкулатор",
        ["yes"] = "Да",
        ["no"] = "Не",
        ["ok"] = "У реду",
        ["language"] = "Језик",
        ["settings"] = "Подешавања",
        ["sound"] = "Звук",
        ["muted"] = "Без звука",
        ["myDesigns"] = "Моји дизајни",
        ["rate"] = "Оцени",
        ["soundOn"] = "Звук: укључен",
        ["soundOff"] = "Звук: искључен",
        ["rateGame"] = "Оцени игру",
        ["quitQuestion"] = "Изаћи из игре?",
        ["privacyPolicy"] = "Политика приватности",
        ["yourDesign"] = "Твој дизајн",
        ["addMessage"] = "Додај поруку",
        ["share"] = "Подели",
        ["saveToGallery"] = "Сачувај у галерију",
        ["writeMessage"] = "Напиши поруку",
        ["send"] = "Пошаљи",
        ["chooseLanguage"] = "Изаберите језик",
        ["noSavedDesigns"] = "Још нема сачуваних дизајна",
        ["load"] = "Учитај",
        ["whatToSay"] = "Шта желиш да поручиш?",
        ["yourMessage"] = "Твоја порука",
    });
}
