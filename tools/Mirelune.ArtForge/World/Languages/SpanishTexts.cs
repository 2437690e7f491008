/*
 * Supplies the Spanish words that LanguageStep writes to the "_es" language file. Run first checks
 * that each code in LanguageCodes.All has texts, then passes this record to Build, which looks up
 * one text per string-table element. That first check covers codes alone; a missing key comes to
 * light later, when Build reaches this language.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in Spanish, language code "_es".</summary>
static class SpanishTexts
{
    /// <summary>
    /// Questions carry their opening mark inside the text, as in "¿Salir del juego?", because Build
    /// adds no punctuation. An empty text would pass as well: the lookup fails on a missing key,
    /// not on an empty value.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_es", new()
    {
        ["enterName"] = "Primero escribe los nombres.",
        ["doneAlready"] = "Ya lo has hecho con este diseño.",
        ["finish"] = "¿Seguro que quieres terminar?",
        ["_10Changes"] = "Tienes que hacer al menos diez cambios para poder terminar.",
        ["saveDesign"] = "¿Seguro que quieres guardar este diseño?",
        ["resetDesign"] = "¿Seguro que quieres restablecer este diseño al original?",
        ["movieNight"] = "Noche de cine",
        ["restaurant"] = "Restaurante",
        ["park"] = "Parque",
        ["calculate"] = "Calcular",
        ["hisName"] = "Nombre de él",
        ["herName"] = "Nombre de ella",
        ["loveCalculator"] = "Calculadora del amor",
        ["yes"] = "Sí",
        ["no"] = "No",
        ["ok"] = "Aceptar",
        ["language"] = "Idioma",
        ["settings"] = "Ajustes",
        ["sound"] = "Sonido",
        ["muted"] = "Silencio",
        ["myDesigns"] = "Mis diseños",
        ["rate"] = "Valorar",
        ["soundOn"] = "Sonido: activado",
        ["soundOff"] = "Sonido: desactivado",
        ["rateGame"] = "Valorar el juego",
        ["quitQuestion"] = "¿Salir del juego?",
        ["privacyPolicy"] = "Política de privacidad",
        ["yourDesign"] = "Tu diseño",
        ["addMessage"] = "Añade un mensaje",
        ["share"] = "Compartir",
        ["saveToGallery"] = "Guardar en la galería",
        ["writeMessage"] = "Escribe un mensaje",
        ["send"] = "Enviar",
        ["chooseLanguage"] = "Elige tu idioma",
        ["noSavedDesigns"] = "Aún no hay diseños guardados",
        ["load"] = "Cargar",
        ["whatToSay"] = "¿Qué quieres decir?",
        ["yourMessage"] = "Tu mensaje",
    });
}
