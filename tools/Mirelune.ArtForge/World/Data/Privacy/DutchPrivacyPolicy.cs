/*
 * Holds the Dutch wording as one read-only value, with the reader addressed informally ("je")
 * throughout.
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in Dutch, language code "_hols".</summary>
static class DutchPrivacyPolicy
{
    /// <summary>
    /// The passages go in by position, in the same order as in EnglishPrivacyPolicy. Pieces joined
    /// with + get no separator, so a piece that breaks between words must keep its trailing space,
    /// or two words run together.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_hols",
        "Mirelune, een aankleedspel voor stelletjes.",
        "Mirelune verzamelt geen persoonsgegevens, slaat ze op geen enkele server op en verkoopt of deelt ze niet. Het " +
        "spel heeft geen account, vraagt niet om je naam, e-mailadres of locatie en bevat geen advertenties of " +
        "trackingdiensten.",
        "Wat op je apparaat blijft: de ontwerpen die je opslaat, de afbeeldingen ervan en je instellingen (taal en " +
        "geluid). Het spel houdt een klein logboek bij van gebeurtenissen in het spel, zoals het afronden van een " +
        "ontwerp, in een lokaal bestand in zijn eigen gegevensmap; dat bestand wordt nooit ergens naartoe gestuurd. " +
        "Namen die je in de liefdesmeter typt, worden alleen op het scherm gebruikt.",
        "Afbeeldingen verlaten je apparaat alleen als je er zelf een opslaat of deelt: het spel geeft die dan door aan " +
        "de afbeeldingenmap of de deelfunctie van je systeem, en wat er daarna gebeurt, bepalen jij en de app die je " +
        "kiest.",
        "Als je de gegevensmap van het spel wist of het spel verwijdert, is alles weg wat het heeft opgeslagen.",
        "Vragen over dit beleid zijn welkom op het adres hieronder.");
}
