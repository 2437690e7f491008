/*
 * Supplies the European Portuguese wording under the code "_pt", separate from the Brazilian table
 * and with the same 38 keys.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Portuguese (Portugal), language code "_pt".</summary>
static class EuropeanPortugueseTexts
{
    /// <summary>
    /// Addresses the player as "tu", so verbs and possessives follow that form ("Tens", "Escolhe",
    /// "O teu design"); a sentence pasted from the Brazilian table would usually break the tone.
    /// "resetDesign" speaks of restoring the original design rather than the default. The
    /// ten-change minimum is spelled out as "dez", as it is in words in the other tables, so a new
    /// limit means editing each language.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_pt", new()
    {
        ["enterName"] = "Introduz primeiro os nomes.",
        ["doneAlready"] = "Já fizeste isso neste design.",
        ["finish"] = "Tens a certeza de que queres terminar?",
        ["_10Changes"] = "Tens de fazer pelo menos dez alterações para poderes terminar.",
        ["saveDesign"] = "Tens a certeza de que queres guardar este design?",
        ["resetDesign"] = "Tens a certeza de que queres repor o design original?",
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
        ["settings"] = "Definições",
        ["sound"] = "Som",
        ["muted"] = "Sem som",
        ["myDesigns"] = "Os meus designs",
        ["rate"] = "Avaliar",
        ["soundOn"] = "Som: ligado",
        ["soundOff"] = "Som: desligado",
        ["rateGame"] = "Avaliar o jogo",
        ["quitQuestion"] = "Sair do jogo?",
        ["privacyPolicy"] = "Política de privacidade",
        ["yourDesign"] = "O teu design",
        ["addMessage"] = "Adiciona uma mensagem",
        ["share"] = "Partilhar",
        ["saveToGallery"] = "Guardar na galeria",
        ["writeMessage"] = "Escreve uma mensagem",
        ["send"] = "Enviar",
        ["chooseLanguage"] = "Escolhe o teu idioma",
        ["noSavedDesigns"] = "Ainda não há designs guardados",
        ["load"] = "Carregar",
        ["whatToSay"] = "O que queres dizer?",
        ["yourMessage"] = "A tua mensagem",
    });
}
