/*
 * Holds the Brazilian wording as one read-only value, built once and kept apart from the European
 * Portuguese text because vocabulary and form of address differ ("você" and "arquivo" here, "tu"
 * and "ficheiro" there).
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in Brazilian Portuguese, language code "_br".</summary>
static class BrazilianPortuguesePrivacyPolicy
{
    /// <summary>
    /// After the code come six passages by position: tagline, data collection, what stays on the
    /// device, sharing pictures, deletion and contact. Swapping two would still compile, since they
    /// are all strings.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_br",
        "Mirelune, um jogo de vestir para casais.",
        "O Mirelune não coleta dados pessoais, não os armazena em nenhum servidor, não os vende nem os compartilha. O " +
        "jogo não tem conta, não pede nome, e-mail nem localização e não contém anúncios nem serviços de rastreamento.",
        "O que fica no seu dispositivo: os designs que você salva, as imagens deles e suas configurações (idioma e " +
        "som). O jogo mantém um pequeno registro de eventos do jogo, como concluir um design, em um arquivo local na " +
        "própria pasta de dados; esse arquivo nunca é enviado para lugar nenhum. Os nomes digitados na calculadora do " +
        "amor são usados apenas na tela.",
        "As imagens só saem do seu dispositivo quando você mesmo decide salvar ou compartilhar uma: o jogo a entrega " +
        "então à pasta de imagens ou à função de compartilhamento do seu sistema, e o que acontece depois depende de " +
        "você e do aplicativo que escolher.",
        "Apagar a pasta de dados do jogo ou desinstalá-lo remove tudo o que ele armazenou.",
        "Se tiver dúvidas sobre esta política, escreva para o endereço abaixo.");
}
