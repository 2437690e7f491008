/*
 * Runs script commands against the couple: each one checks its text arguments, finds the scene's
 * manager and hands the work to it, to an avatar or to the state dump. Wear, colour and remove act
 * on whatever EditedAvatar returns, so the edited side has to be chosen before them. Arguments
 * refused here end in a ScriptException before anything is edited. The commands share the manager
 * kept in SC.avatarManager.
 */
using System.Globalization;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>Automation commands that dress and inspect the couple in any scene with an <see cref="AvatarManager"/>.</summary>
public static class AvatarScriptVerbs
{
    [ScriptVerb("side", "side girl|boy")]
    public static void Side(string[] args)
    {
        var which = Arg(args, 0, "side girl|boy");
        // The match is exact, so "Girl" is refused.
        if (which is not ("girl" or "boy")) throw new ScriptException($"side: expected girl or boy, got \"{which}\"");
        FindManager().ChangeEdit(which == "girl" ? 0 : 1);
    }

    /// <summary>Switches the scene mode as the main menu's mode buttons do: background, pose family, re-dressed couple.</summary>
    [ScriptVerb("pose", "pose park|restaurant|cinema")]
    public static void Pose(string[] args)
    {
        var which = Arg(args, 0, "pose park|restaurant|cinema");
        // The numbers are the indices SetBackground takes, not the order of the usage text: park
        // is last there, at 2.
        int index = which switch { "cinema" => 0, "restaurant" => 1, "park" => 2, _ => -1 };
        if (index < 0) throw new ScriptException($"pose: expected park, restaurant or cinema, got \"{which}\"");
        FindManager().SetBackground(index);
    }

    [ScriptVerb("wear", "wear CATEGORY ITEM")]
    public static void Wear(string[] args)
    {
        var cat = Arg(args, 0, "wear CATEGORY ITEM");
        var item = Arg(args, 1, "wear CATEGORY ITEM");
        var avatar = EditedAvatar();
        // A colour-only category skips the catalog, so its item text is passed on unchecked with a
        // null entry.
        if (AvatarCategories.IsColourOnly(cat))
        {
            avatar.SetAvatarPart(cat, item, null);
            return;
        }
        // The flag picks the catalog while EditedAvatar prefers currentAvatar, so both must name
        // the same side for the entry to suit the avatar.
        bool girl = GlobalVariables.editGirl;
        var entry = CatalogLists.Find(cat, item, girl)
            ?? throw new ScriptException($"wear: the {(girl ? "girl" : "boy")}'s catalog has no {cat} item \"{item}\"");
        avatar.SetAvatarPart(cat, item, entry);
    }

    [ScriptVerb("colour", "colour CATEGORY INDEX")]
    public static void Colour(string[] args)
    {
        var cat = Arg(args, 0, "colour CATEGORY INDEX");
        var text = Arg(args, 1, "colour CATEGORY INDEX");
        // Only the form is checked: "-1" parses and is passed on, "2.5" is refused.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
            throw new ScriptException($"colour: \"{text}\" is not a palette index");
        EditedAvatar().ChangeColorOnPart(cat, index);
    }

    [ScriptVerb("remove", "remove CATEGORY")]
    public static void Remove(string[] args) => EditedAvatar().RemoveCat(Arg(args, 0, "remove CATEGORY"));

    [ScriptVerb("dump", "dump FILE")]
    public static void Dump(string[] args)
    {
        var file = Path.GetFullPath(Arg(args, 0, "dump FILE"));
        // Looked up before File.Create, which truncates, so a scene without a manager leaves an
        // earlier dump intact.
        var manager = FindManager();
        var folder = Path.GetDirectoryName(file);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var stream = File.Create(file);
        AvatarStateDump.Write(manager, stream);
    }

    /// <summary>
    /// An empty argument counts as missing, and surplus arguments are ignored.
    /// </summary>
    static string Arg(string[] args, int index, string usage) =>
        index < args.Length && args[index].Length > 0 ? args[index] : throw new ScriptException("usage: " + usage);

    static AvatarManager FindManager()
    {
        // The kept manager serves while it tests true; otherwise the scene is searched, inactive
        // objects included, and the find is kept.
        if (SC.avatarManager) return SC.avatarManager!;
        var manager = GameObject.FindObjectOfType<AvatarManager>(includeInactive: true)
            ?? throw new ScriptException("there is no AvatarManager in this scene");
        SC.avatarManager = manager;
        return manager;
    }

    /// <summary>The edited avatar; before any side switch, the side the flag names.</summary>
    static Avatar EditedAvatar()
    {
        var manager = FindManager();
        return manager.currentAvatar ?? (GlobalVariables.editGirl ? manager.couple.girl : manager.couple.boy);
    }
}
