/*
 * Supplies the Persian words that LanguageStep writes out as XML, one element for each text that
 * the string table asks for. The code is "_ir", not the "fa" that the language standard uses, and
 * it goes into both the file name and the root element. Run checks it against LanguageCodes.All,
 * so it can't be changed here alone.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Persian, language code "_ir".</summary>
static class PersianTexts
{
    /// <summary>
    /// Several words, such as the one for names in "enterName", hold an invisible zero-width
    /// non-joiner (U+200C) that keeps their letters from joining. An editor that strips it changes
    /// how the word looks. Build writes it through unchanged.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_ir", new()
    {
        ["enterName"] = "لطفاً اول نام‌ها را وارد کنید.",
        ["doneAlready"] = "این کار را قبلاً برای این طرح انجام داده‌اید.",
        ["finish"] = "آیا مطمئن هستید که می‌خواهید کار را تمام کنید؟",
        ["_10Changes"] = "برای تمام کردن باید دست‌کم ده تغییر بدهید.",
        ["saveDesign"] = "آیا مطمئن هستید که می‌خواهید این طرح را ذخیره کنید؟",
        ["resetDesign"] = "آیا مطمئن هستید که می‌خواهید این طرح را به حالت پیش‌فرض برگردانید؟",
        ["movieNight"] = "شب فیلم",
        ["restaurant"] = "رستوران",
        ["park"] = "پارک",
        ["calculate"] = "حساب کن",
        ["hisName"] = "نام پسر",
        ["herName"] = "نام دختر",
        ["loveCalculator"] = "ماشین‌حساب عشق",
        ["yes"] = "بله",
        ["no"] = "نه",
        ["ok"] = "باشه",
        ["language"] = "زبان",
        ["settings"] = "تنظیمات",
        ["sound"] = "صدا",
        ["muted"] = "بی‌صدا",
        ["myDesigns"] = "طرح‌های من",
        ["rate"] = "امتیاز بدهید",
        ["soundOn"] = "صدا: روشن",
        ["soundOff"] = "صدا: خاموش",
        ["rateGame"] = "به بازی امتیاز بدهید",
        ["quitQuestion"] = "از بازی خارج می‌شوید؟",
        ["privacyPolicy"] = "سیاست حفظ حریم خصوصی",
        ["yourDesign"] = "طرح شما",
        ["addMessage"] = "یک پیام اضافه کنید",
        ["share"] = "اشتراک‌گذاری",
        ["saveToGallery"] = "ذخیره در گالری",
        ["writeMessage"] = "یک پیام بنویسید",
        ["send"] = "ارسال",
        ["chooseLanguage"] = "زبان خود را انتخاب کنید",
        ["noSavedDesigns"] = "هنوز طرح ذخیره‌شده‌ای ندارید",
        ["load"] = "بارگذاری",
        ["whatToSay"] = "چه می‌خواهید بگویید؟",
        ["yourMessage"] = "پیام شما",
    });
}
