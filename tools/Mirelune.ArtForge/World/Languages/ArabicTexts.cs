/*
 * Supplies the Arabic wording under the code "_ar", with the same 38 keys as the English table, so
 * a key added or renamed there needs the same change here.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Arabic, language code "_ar".</summary>
static class ArabicTexts
{
    /// <summary>
    /// The letters are stored in reading order, so an editor may show the key and the text in an
    /// unexpected visual order. Some texts carry combining marks, as in "ok" and "rateGame", which
    /// the display font has to cover. "enterName" uses the dual form, asking for exactly two names,
    /// and would need rewording for any other number.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_ar", new()
    {
        ["enterName"] = "الرجاء إدخال الاسمين أولاً.",
        ["doneAlready"] = "لقد قمت بذلك بالفعل لهذا التصميم.",
        ["finish"] = "هل أنت متأكد أنك تريد الإنهاء؟",
        ["_10Changes"] = "عليك إجراء عشرة تغييرات على الأقل لتتمكن من الإنهاء.",
        ["saveDesign"] = "هل أنت متأكد أنك تريد حفظ هذا التصميم؟",
        ["resetDesign"] = "هل أنت متأكد أنك تريد إعادة هذا التصميم إلى الوضع الافتراضي؟",
        ["movieNight"] = "ليلة سينما",
        ["restaurant"] = "مطعم",
        ["park"] = "حديقة",
        ["calculate"] = "احسب",
        ["hisName"] = "اسمه",
        ["herName"] = "اسمها",
        ["loveCalculator"] = "حاسبة الحب",
        ["yes"] = "نعم",
        ["no"] = "لا",
        ["ok"] = "حسنًا",
        ["language"] = "اللغة",
        ["settings"] = "الإعدادات",
        ["sound"] = "الصوت",
        ["muted"] = "صامت",
        ["myDesigns"] = "تصاميمي",
        ["rate"] = "تقييم",
        ["soundOn"] = "الصوت: تشغيل",
        ["soundOff"] = "الصوت: إيقاف",
        ["rateGame"] = "قيّم اللعبة",
        ["quitQuestion"] = "الخروج من اللعبة؟",
        ["privacyPolicy"] = "سياسة الخصوصية",
        ["yourDesign"] = "تصميمك",
        ["addMessage"] = "أضف رسالة",
        ["share"] = "مشاركة",
        ["saveToGallery"] = "حفظ في المعرض",
        ["writeMessage"] = "اكتب رسالة",
        ["send"] = "إرسال",
        ["chooseLanguage"] = "اختر لغتك",
        ["noSavedDesigns"] = "لا توجد تصاميم محفوظة بعد",
        ["load"] = "تحميل",
        ["whatToSay"] = "ماذا تريد أن تقول؟",
        ["yourMessage"] = "رسالتك",
    });
}
