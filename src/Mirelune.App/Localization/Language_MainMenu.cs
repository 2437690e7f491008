/*
 * Fills the main menu's four labels from the string table, reading the static texts afresh on each
 * call so that a switched language shows.
 */
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>The main menu's labels: the three scene modes and the language button.</summary>
public sealed class Language_MainMenu : LanguageBase
{
    public Text? cinema, restaurant, park, language;

    protected override void SetList()
    {
        AddText(cinema);
        AddText(restaurant);
        AddText(park);
        AddText(language);
    }

    public override void OnLanguageChange()
    {
        // The label cinema takes movieNight, element 6; an unset label is skipped.
        if (cinema) cinema!.text = LanguageManager.movieNight;
        if (restaurant) restaurant!.text = LanguageManager.restaurant;
        if (park) park!.text = LanguageManager.park;
        if (language) language!.text = LanguageManager.language;
    }
}
