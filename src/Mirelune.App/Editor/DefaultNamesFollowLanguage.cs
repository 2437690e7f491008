using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>While enabled, a language change gives the name fields that still hold a default name the new language's one.</summary>
public sealed class DefaultNamesFollowLanguage : Component
{
    public AvatarManager? avatars;

    protected override void OnEnable() => LanguageManager.actionChangeLanguage += Rename;

    protected override void OnDisable() => LanguageManager.actionChangeLanguage -= Rename;

    void Rename()
    {
        if (avatars) avatars!.RenameDefaultNames();
    }
}
