/*
 * Supplies the Indonesian policy wording, which PrivacyPolicyStep reads once per run and turns
 * into the account line and body text of that language's XML resource.
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in Indonesian, language code "_id".</summary>
static class IndonesianPrivacyPolicy
{
    /// <summary>
    /// PrivacyPolicyStep.Run compares this code with the non-English entries of LanguageCodes.All
    /// and throws before writing anything if one of them has no translation, so the code must match
    /// its entry there exactly. The five paragraphs follow the account line in reading order, and
    /// that order is kept in the output.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_id",
        "Mirelune, game dandan untuk pasangan.",
        "Mirelune tidak mengumpulkan, menyimpan di server mana pun, menjual, atau membagikan data pribadi. Game ini " +
        "tidak memiliki akun, tidak meminta nama, alamat email, atau lokasi, dan tidak berisi iklan maupun layanan " +
        "pelacakan.",
        "Yang tetap ada di perangkatmu: desain yang kamu simpan, gambarnya, dan pengaturanmu (bahasa dan suara). Game " +
        "ini menyimpan catatan kecil tentang kejadian dalam game, seperti menyelesaikan desain, di berkas lokal dalam " +
        "folder datanya sendiri; berkas itu tidak pernah dikirim ke mana pun. Nama yang diketik di kalkulator cinta " +
        "hanya digunakan di layar.",
        "Gambar hanya keluar dari perangkatmu jika kamu sendiri memilih untuk menyimpan atau membagikannya: game lalu " +
        "menyerahkannya ke folder gambar atau fitur berbagi di sistemmu, dan apa yang terjadi selanjutnya tergantung " +
        "padamu dan aplikasi yang kamu pilih.",
        "Menghapus folder data game atau mencopot pemasangan game akan menghapus semua yang disimpannya.",
        "Pertanyaan tentang kebijakan ini bisa kamu kirim ke alamat di bawah.");
}
