/*
 * Supplies the Turkish policy wording, held as one immutable record reference that
 * PrivacyPolicyStep lists among its translations and writes to an XML resource.
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in Turkish, language code "_tr".</summary>
static class TurkishPrivacyPolicy
{
    /// <summary>
    /// The five paragraphs carry no line breaks of their own; the step adds the blank lines when it
    /// joins them. The text uses the polite plural form throughout, so new sentences should keep
    /// it.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_tr",
        "Mirelune, çiftler için bir giydirme oyunu.",
        "Mirelune kişisel veri toplamaz, hiçbir sunucuda saklamaz, satmaz veya paylaşmaz. Oyunda hesap yoktur; oyun ad, " +
        "e-posta adresi ya da konum istemez ve reklam veya izleme hizmeti içermez.",
        "Cihazınızda kalanlar: kaydettiğiniz tasarımlar, bunların resimleri ve ayarlarınız (dil ve ses). Oyun, bir " +
        "tasarımı bitirmek gibi oyun içi olayların küçük bir kaydını kendi veri klasöründeki yerel bir dosyada tutar; " +
        "bu dosya hiçbir yere gönderilmez. Aşk hesaplayıcıya yazılan adlar yalnızca ekranda kullanılır.",
        "Resimler cihazınızdan yalnızca birini kendiniz kaydetmeyi ya da paylaşmayı seçtiğinizde çıkar: oyun onu o " +
        "zaman sisteminizin resimler klasörüne veya paylaşım işlevine iletir; sonrasında ne olacağı size ve seçtiğiniz " +
        "uygulamaya bağlıdır.",
        "Oyunun veri klasörünü silmek ya da oyunu kaldırmak, oyunun sakladığı her şeyi siler.",
        "Bu politikayla ilgili sorularınızı aşağıdaki adrese iletebilirsiniz.");
}
