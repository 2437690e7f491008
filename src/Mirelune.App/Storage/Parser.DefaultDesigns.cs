using Mirelune.Engine;

namespace Mirelune.App;

public static partial class Parser
{
    /// <summary>Where the shipped default designs live; the scene mode's name follows.</summary>
    public const string DefaultDesignFolder = "XML/DefaultDesign/";

    /// <summary>The scene modes that have a default design.</summary>
    public static readonly string[] SceneModes = { "Cinema", "Restaurant", "Park" };

    /// <summary>
    /// The default design of the current scene mode as a new couple, read afresh on every call. The resource
    /// path is built only for a known mode, never from other text. Logs "Valja" when the design was found and
    /// "Ne valja" when it was not (no mode chosen yet, an unknown mode, a missing or broken resource); then
    /// the result is null, and callers leave the couple as it is.
    /// </summary>
    public static AvatarCouple? ParseDefaultDeisgns()
    {
        var mode = GlobalVariables.mode;
        var root = Array.IndexOf(SceneModes, mode) >= 0
            ? GetRootXElementFromFile(DefaultDesignFolder + mode, true, false)
            : null;
        if (root == null)
        {
            Log.Info("Ne valja");
            return null;
        }
        Log.Info("Valja");
        return ReadCouple(root, DefaultDesignFolder + mode);
    }
}
