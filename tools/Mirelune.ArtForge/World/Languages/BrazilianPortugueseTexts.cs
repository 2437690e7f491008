/*
 * Supplies the Brazilian Portuguese wording under the code "_br", kept as a full table of its own
 * beside the European one, with no fallback between the two, so shared phrases have to be edited
 * in both.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Portuguese (Brazil), language code "_br".</summary>
static class BrazilianPortugueseTexts
{
    /// <summary>
    /// Addresses the player as "você", with "seu" and "sua", where the European table uses "tu".
    /// Word choice differs too: "salvar", "compartilhar" and "configurações" here stand against
    /// "guardar", "partilhar" and "definições" there. Texts such as "Noite de cinema" are the same
    /// in both, so a match is not a copying slip.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_br", new()
    {
        ["enterName"] = "Digite os nomes primeiro.",
        ["doneAlready"] = "Você já fez isso neste design.",
        ["finish"] = "Tem certeza de que quer terminar?",
        ["_10Changes"] = "Você precisa fazer pelo menos dez mudanças para poder terminar.",
        ["saveDesign"] = "Tem certeza de que quer salvar este design?",
        ["resetDesign"] = "Tem certeza de que quer voltar este design ao padrão?",
        ["movieNight"] = "Noite de cinema",
        ["restaurant"] = "Restaurante",
        ["park"] = "Parque",
        ["calculate"] = "Calcular",
        ["hisName"] = "Nome dele",
        ["herName"] = "Nome dela",
        ["loveCalculator"] = "Calculadora do amor",
        ["yes"] = "Sim",
        ["no"] = "Não",
        ["ok"] = "OK",
        ["language"] = "Idioma",
        ["settings"] = "Configurações",
        ["sound"] = "Som",
        ["muted"] = "Mudo",
        ["myDesigns"] = "Meus designs",
        ["rate"] = "Avaliar",
        ["soundOn"] = "Som: ligado",
        ["soundOff"] = "Som: desligado",
        ["rateGame"] = "Avaliar o jogo",
        ["quitQuestion"] = "Sair do jogo?",
        ["privacyPolicy"] = "Política de privacidade",
        ["yourDesign"] = "Seu design",
        ["addMessage"] = "Adicione uma mensagem",
        ["share"] = "Compartilhar",
        ["saveToGallery"] = "Salvar na galeria",
        ["writeMessage"] = "Escreva uma mensagem",
        ["send"] = "Enviar",
        ["chooseLanguage"] = "Escolha seu idioma",
        ["noSavedDesigns"] = "Nenhum design salvo ainda",
        ["load"] = "Carregar",
        ["whatToSay"] = "O que você quer dizer?",
        ["yourMessage"] = "Sua mensagem",
    });
}
