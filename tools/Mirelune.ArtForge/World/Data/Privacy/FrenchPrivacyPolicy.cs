/*
 * Supplies the French wording that PrivacyPolicyStep writes out as one string-resource XML file:
 * the code selects the file name, the second argument becomes "name_of_account" and the rest
 * become the body.
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in French, language code "_fr".</summary>
static class FrenchPrivacyPolicy
{
    /// <summary>
    /// After the code and the account line, each comma starts a new body paragraph, while + only
    /// continues the current one. There are five paragraphs, which the step joins with a blank line
    /// between them. The text addresses the reader as "vous" throughout.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_fr",
        "Mirelune, un jeu d'habillage pour les couples.",
        "Mirelune ne collecte pas de données personnelles, ne les stocke sur aucun serveur, ne les vend pas et ne les " +
        "partage pas. Le jeu n'a pas de compte, ne demande ni nom, ni adresse e-mail, ni localisation, et ne contient " +
        "aucune publicité ni aucun service de suivi.",
        "Ce qui reste sur votre appareil : les créations que vous enregistrez, leurs images et vos paramètres (langue " +
        "et son). Le jeu tient un petit journal des événements de jeu, comme la fin d'une création, dans un fichier " +
        "local de son propre dossier de données ; ce fichier n'est jamais envoyé nulle part. Les noms saisis dans le " +
        "calculateur d'amour ne servent qu'à l'affichage.",
        "Les images ne quittent votre appareil que si vous choisissez vous-même d'en enregistrer ou d'en partager une : " +
        "le jeu la confie alors au dossier d'images ou à la fonction de partage de votre système, et la suite dépend " +
        "de vous et de l'application que vous choisissez.",
        "Supprimer le dossier de données du jeu ou désinstaller le jeu efface tout ce qu'il a enregistré.",
        "Pour toute question sur cette politique, écrivez-nous à l'adresse ci-dessous.");
}
