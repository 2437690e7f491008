/*
 * Holds the European Portuguese wording as one read-only value, addressing the reader as "tu" and
 * using local terms such as "ecrã" and "partilhar".
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in European Portuguese, language code "_pt".</summary>
static class EuropeanPortuguesePrivacyPolicy
{
    /// <summary>
    /// A correction here does not reach the Brazilian text, which is a separate value under its own
    /// code, so a change of meaning has to be made in both. Keep the six passages in order, as they
    /// are passed by position.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_pt",
        "Mirelune, um jogo de vestir para casais.",
        "O Mirelune não recolhe dados pessoais, não os guarda em nenhum servidor, não os vende nem os partilha. O jogo " +
        "não tem conta, não pede nome, endereço de e-mail nem localização e não contém publicidade nem serviços de " +
        "rastreio.",
        "O que fica no teu dispositivo: os designs que guardas, as respetivas imagens e as tuas definições (idioma e " +
        "som). O jogo mantém um pequeno registo de eventos do jogo, como terminar um design, num ficheiro local na sua " +
        "própria pasta de dados; esse ficheiro nunca é enviado para lado nenhum. Os nomes escritos na calculadora do " +
        "amor são usados apenas no ecrã.",
        "As imagens só saem do teu dispositivo quando és tu a decidir guardar ou partilhar uma: o jogo entrega-a então " +
        "à pasta de imagens ou à função de partilha do teu sistema, e o que acontece a seguir depende de ti e da " +
        "aplicação que escolheres.",
        "Apagar a pasta de dados do jogo ou desinstalar o jogo remove tudo o que ele guardou.",
        "Se tiveres dúvidas sobre esta política, escreve-nos para o endereço abaixo.");
}
