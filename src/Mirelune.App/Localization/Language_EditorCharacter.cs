namespace Mirelune.App;

/// <summary>The dressing editor's localised-screen component; its labels are bound through <see cref="LocalizedTexts"/>.</summary>
public sealed class Language_EditorCharacter : LanguageBase
{
    protected override void SetList() { }

    public override void OnLanguageChange() { }
}
