namespace Mirelune.ArtForge.Forge;

/// <summary>A file from the system that a step draws with, and the Debian package that installs it.</summary>
public sealed record Prerequisite(string File, string What, string DebianPackage)
{
    public bool Present => System.IO.File.Exists(File);

    /// <summary>The one line that says what is missing and how to get it.</summary>
    public string Advice(string step) =>
        $"ArtForge: step '{step}' needs {What} ({File}); install it with: apt-get install {DebianPackage}";
}
