/*
 * Supplies the French wording under the code "_fr", with the same 38 keys as the other language
 * tables and the formal "vous" as its form of address.
 */
namespace Mirelune.ArtForge.World.Languages;

/// <summary>The game's texts in French, language code "_fr".</summary>
static class FrenchTexts
{
    /// <summary>
    /// "Son prénom" alone could mean his or hers, because the possessive agrees with the noun and
    /// not the owner, so "hisName" and "herName" add "à lui" and "à elle" and must keep them.
    /// French spacing puts a space before the question mark and the colon, which is intended.
    /// "load" says "Ouvrir", meaning open, rather than a literal translation.
    /// </summary>
    public static readonly LanguageTexts Texts = new("_fr", new()
    {
        ["enterName"] = "Saisissez d'abord les prénoms.",
        ["doneAlready"] = "Vous l'avez déjà fait pour cette création.",
        ["finish"] = "Voulez-vous vraiment terminer ?",
        ["_10Changes"] = "Vous devez faire au moins dix modifications pour pouvoir terminer.",
        ["saveDesign"] = "Voulez-vous vraiment enregistrer cette création ?",
        ["resetDesign"] = "Voulez-vous vraiment rétablir cette création par défaut ?",
        ["movieNight"] = "Soirée ciné",
        ["restaurant"] = "Restaurant",
        ["park"] = "Parc",
        ["calculate"] = "Calculer",
        ["hisName"] = "Son prénom à lui",
        ["herName"] = "Son prénom à elle",
        ["loveCalculator"] = "Calculateur d'amour",
        ["yes"] = "Oui",
        ["no"] = "Non",
        ["ok"] = "OK",
        ["language"] = "Langue",
        ["settings"] = "Paramètres",
        ["sound"] = "Son",
        ["muted"] = "Muet",
        ["myDesigns"] = "Mes créations",
        ["rate"] = "Noter",
        ["soundOn"] = "Son : activé",
        ["soundOff"] = "Son : désactivé",
        ["rateGame"] = "Noter le jeu",
        ["quitQuestion"] = "Quitter le jeu ?",
        ["privacyPolicy"] = "Politique de confidentialité",
        ["yourDesign"] = "Votre création",
        ["addMessage"] = "Ajouter un message",
        ["share"] = "Partager",
        ["saveToGallery"] = "Enregistrer dans la galerie",
        ["writeMessage"] = "Écrivez un message",
        ["send"] = "Envoyer",
        ["chooseLanguage"] = "Choisissez votre langue",
        ["noSavedDesigns"] = "Aucune création enregistrée pour l'instant",
        ["load"] = "Ouvrir",
        ["whatToSay"] = "Que voulez-vous dire ?",
        ["yourMessage"] = "Votre message",
    });
}
