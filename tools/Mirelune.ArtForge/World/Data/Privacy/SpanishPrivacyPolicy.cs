/*
 * Supplies the Spanish policy wording that PrivacyPolicyStep escapes and writes as the account
 * line and body of one XML resource.
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in Spanish, language code "_es".</summary>
static class SpanishPrivacyPolicy
{
    /// <summary>
    /// The first argument is the lookup code, the second the line naming the game, and everything
    /// after it falls into the params array as body paragraphs. A string inserted before the
    /// account line would therefore shift it into the body without a compile error. The reader is
    /// addressed as "tú" throughout.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_es",
        "Mirelune, un juego de vestir para parejas.",
        "Mirelune no recopila datos personales, no los guarda en ningún servidor, no los vende ni los comparte. El " +
        "juego no tiene cuentas, no te pide nombre, correo electrónico ni ubicación, y no contiene publicidad ni " +
        "servicios de seguimiento.",
        "Lo que se queda en tu dispositivo: los diseños que guardas, sus imágenes y tus ajustes (idioma y sonido). El " +
        "juego lleva un pequeño registro de lo que ocurre en la partida, como terminar un diseño, en un archivo local " +
        "dentro de su propia carpeta de datos; ese archivo nunca se envía a ninguna parte. Los nombres que escribes en " +
        "la calculadora del amor solo se usan en pantalla.",
        "Las imágenes solo salen de tu dispositivo cuando tú decides guardar o compartir una: el juego la entrega " +
        "entonces a la carpeta de imágenes o a la función de compartir de tu sistema, y lo que pase después depende " +
        "de ti y de la aplicación que elijas.",
        "Si borras la carpeta de datos del juego o lo desinstalas, se elimina todo lo que había guardado.",
        "Si tienes preguntas sobre esta política, escríbenos a la dirección de abajo.");
}
