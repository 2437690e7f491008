/*
 * Supplies the Turkish words that LanguageStep writes to the file for code "_tr". Build uses the
 * string table's names as keys, so the English keys are shared with the other languages and just
 * the values are translated. Renaming a key in the table means renaming it here too, or the step
 * ends with an exception.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Turkish, language code "_tr".</summary>
static class TurkishTexts
{
    /// <summary>
    /// Dotted and dotless i are different letters in Turkish, as in "Kadının adı" and "Dilinizi
    /// seçin". Build changes no letter case, so each text appears in the file with exactly the
    /// letters and capitals typed here.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_tr", new()
    {
        ["enterName"] = "Lütfen önce isimleri girin.",
        ["doneAlready"] = "Bu tasarım için bunu zaten yaptınız.",
        ["finish"] = "Bitirmek istediğinizden emin misiniz?",
        ["_10Changes"] = "Bitirebilmek için en az on değişiklik yapmanız gerekiyor.",
        ["saveDesign"] = "Bu tasarımı kaydetmek istediğinizden emin misiniz?",
        ["resetDesign"] = "Bu tasarımı varsayılana sıfırlamak istediğinizden emin misiniz?",
        ["movieNight"] = "Film Gecesi",
        ["restaurant"] = "Restoran",
        ["park"] = "Park",
        ["calculate"] = "Hesapla",
        ["hisName"] = "Erkeğin adı",
        ["herName"] = "Kadının adı",
        ["loveCalculator"] = "Aşk hesaplayıcı",
        ["yes"] = "Evet",
        ["no"] = "Hayır",
        ["ok"] = "Tamam",
        ["language"] = "Dil",
        ["settings"] = "Ayarlar",
        ["sound"] = "Ses",
        ["muted"] = "Sessiz",
        ["myDesigns"] = "Tasarımlarım",
        ["rate"] = "Puan ver",
        ["soundOn"] = "Ses: açık",
        ["soundOff"] = "Ses: kapalı",
        ["rateGame"] = "Oyunu değerlendir",
        ["quitQuestion"] = "Oyundan çıkılsın mı?",
        ["privacyPolicy"] = "Gizlilik politikası",
        ["yourDesign"] = "Tasarımınız",
        ["addMessage"] = "Mesaj ekleyin",
        ["share"] = "Paylaş",
        ["saveToGallery"] = "Galeriye kaydet",
        ["writeMessage"] = "Bir mesaj yazın",
        ["send"] = "Gönder",
        ["chooseLanguage"] = "Dilinizi seçin",
        ["noSavedDesigns"] = "Henüz kayıtlı tasarım yok",
        ["load"] = "Yükle",
        ["whatToSay"] = "Ne söylemek istersiniz?",
        ["yourMessage"] = "Mesajınız",
    });
}
