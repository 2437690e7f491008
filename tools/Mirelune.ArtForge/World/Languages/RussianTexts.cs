/*
 * Supplies the Russian words that LanguageStep writes into the "_ru" language file. Build walks
 * the string table's elements by position, takes each one's name and looks up the text here, so
 * the game's numbering depends on the table and not on this dictionary. An absent key stops the
 * step before this language's file is written.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Russian, language code "_ru".</summary>
static class RussianTexts
{
    /// <summary>
    /// A design is called "образ" throughout, in "saveDesign", "resetDesign", "myDesigns" and
    /// "noSavedDesigns" alike, so another word for it has to be changed in each of these texts,
    /// with the case endings that the sentence needs.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_ru", new()
    {
        ["enterName"] = "Сначала введите имена.",
        ["doneAlready"] = "Вы уже делали это для этого образа.",
        ["finish"] = "Вы уверены, что хотите закончить?",
        ["_10Changes"] = "Чтобы закончить, нужно сделать не меньше десяти изменений.",
        ["saveDesign"] = "Вы уверены, что хотите сохранить этот образ?",
        ["resetDesign"] = "Вы уверены, что хотите вернуть этот образ к исходному виду?",
        ["movieNight"] = "Вечер кино",
        ["restaurant"] = "Ресторан",
        ["park"] = "Парк",
        ["calculate"] = "Рассчитать",
        ["hisName"] = "Его имя",
        ["herName"] = "Её имя",
        ["loveCalculator"] = "Калькулятор любви",
        ["yes"] = "Да",
        ["no"] = "Нет",
        ["ok"] = "Хорошо",
        ["language"] = "Язык",
        ["settings"] = "Настройки",
        ["sound"] = "Звук",
        ["muted"] = "Без звука",
        ["myDesigns"] = "Мои образы",
        ["rate"] = "Оценить",
        ["soundOn"] = "Звук: вкл.",
        ["soundOff"] = "Звук: выкл.",
        ["rateGame"] = "Оценить игру",
        ["quitQuestion"] = "Выйти из игры?",
        ["privacyPolicy"] = "Политика конфиденциальности",
        ["yourDesign"] = "Ваш образ",
        ["addMessage"] = "Добавьте сообщение",
        ["share"] = "Поделиться",
        ["saveToGallery"] = "Сохранить в галерею",
        ["writeMessage"] = "Напишите сообщение",
        ["send"] = "Отправить",
        ["chooseLanguage"] = "Выберите язык",
        ["noSavedDesigns"] = "Сохранённых образов пока нет",
        ["load"] = "Загрузить",
        ["whatToSay"] = "Что вы хотите сказать?",
        ["yourMessage"] = "Ваше сообщение",
    });
}
