/*
 * Supplies the Indonesian words that LanguageStep turns into one XML file. Build goes through the
 * element names in string-table order and fetches each text by key, so the order of the entries
 * here has no effect on the file. A key that the table needs and this dictionary lacks stops the
 * step with an exception naming "_id" and the key.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Indonesian, language code "_id".</summary>
static class IndonesianTexts
{
    /// <summary>
    /// "ok" and "loveCalculator" each serve a second element through LanguageStep.SameWordsAs:
    /// okButton also gets "OK" and calculatorTitle also gets "Kalkulator cinta". Changing either
    /// text changes both places on screen.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_id", new()
    {
        ["enterName"] = "Masukkan nama terlebih dahulu.",
        ["doneAlready"] = "Kamu sudah melakukannya untuk desain ini.",
        ["finish"] = "Yakin ingin menyelesaikan?",
        ["_10Changes"] = "Kamu perlu membuat setidaknya sepuluh perubahan agar bisa menyelesaikan.",
        ["saveDesign"] = "Yakin ingin menyimpan desain ini?",
        ["resetDesign"] = "Yakin ingin mengembalikan desain ini ke bawaan?",
        ["movieNight"] = "Malam Film",
        ["restaurant"] = "Restoran",
        ["park"] = "Taman",
        ["calculate"] = "Hitung",
        ["hisName"] = "Nama pria",
        ["herName"] = "Nama wanita",
        ["loveCalculator"] = "Kalkulator cinta",
        ["yes"] = "Ya",
        ["no"] = "Tidak",
        ["ok"] = "OK",
        ["language"] = "Bahasa",
        ["settings"] = "Pengaturan",
        ["sound"] = "Suara",
        ["muted"] = "Senyap",
        ["myDesigns"] = "Desainku",
        ["rate"] = "Beri nilai",
        ["soundOn"] = "Suara: nyala",
        ["soundOff"] = "Suara: mati",
        ["rateGame"] = "Beri nilai permainan",
        ["quitQuestion"] = "Keluar dari permainan?",
        ["privacyPolicy"] = "Kebijakan privasi",
        ["yourDesign"] = "Desainmu",
        ["addMessage"] = "Tambahkan pesan",
        ["share"] = "Bagikan",
        ["saveToGallery"] = "Simpan ke galeri",
        ["writeMessage"] = "Tulis pesan",
        ["send"] = "Kirim",
        ["chooseLanguage"] = "Pilih bahasamu",
        ["noSavedDesigns"] = "Belum ada desain yang disimpan",
        ["load"] = "Muat",
        ["whatToSay"] = "Apa yang ingin kamu sampaikan?",
        ["yourMessage"] = "Pesanmu",
    });
}
