/*
 * Gives the content tests absolute paths into the source tree, so they check the committed files
 * and not copies beside the binaries.
 */
namespace Mirelune.App.Tests.WorldContent;

/// <summary>The repository's committed Resources/ folder, found by walking up to the solution file.</summary>
public static class ShippedResources
{
    public static readonly string Root = Find();

    public static string PathOf(string relative) => Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));

    static string Find()
    {
        // Climbs from the binaries' folder to the root of the drive and stops at the nearest
        // folder holding the solution file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx"))) return Path.Combine(dir.FullName, "Resources");
        throw new DirectoryNotFoundException("Mirelune.slnx not found above the test binaries.");
    }
}
