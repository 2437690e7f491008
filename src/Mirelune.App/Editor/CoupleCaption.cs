using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The line under the finished picture: the two names the player typed with a heart between them, and the
/// love calculator's result once there is one ("Mira ❤ Leon · 82%"). Names still at their defaults are left
/// out; with neither, the line is empty. Refreshed each time its panel is shown; names in a right-to-left
/// script are joined and ordered as they read.
/// </summary>
public sealed class CoupleCaption : Component
{
    public Text? label;

    protected override void OnEnable()
    {
        if (!label) return;
        // Typed names are shown as typed: a "<b>" in a name is text, not markup.
        label!.supportRichText = false;
        label.text = Caption(SC.avatarManager);
    }

    public static string Caption(AvatarManager? avatars)
    {
        if (avatars == null) return "";
        // Each name is put in its reading order on its own, so the heart and the result stay where they belong.
        var her = ArabicShaper.ShapeTyped(avatars.TypedName(0));
        var his = ArabicShaper.ShapeTyped(avatars.TypedName(1));
        var names = her.Length > 0 && his.Length > 0 ? her + " \u2764 " + his : her + his;
        var result = avatars.calculated ? avatars.MatchText() : "";
        if (result.EndsWith('%') && names.Length > 0) return names + " \u00B7 " + result;
        return names;
    }
}
