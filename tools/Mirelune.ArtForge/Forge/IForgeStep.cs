namespace Mirelune.ArtForge.Forge;

/// <summary>One group of generated content (a category of garments, the backgrounds, the sounds...).</summary>
public interface IForgeStep
{
    /// <summary>Short name used by --only and in the progress lines.</summary>
    string Name { get; }

    /// <summary>Steps run by ascending order; later steps may read what earlier ones wrote.</summary>
    int Order { get; }

    /// <summary>System files the step draws with; they are checked before anything is drawn.</summary>
    IReadOnlyList<Prerequisite> Needs => Array.Empty<Prerequisite>();

    void Run(ForgeContext ctx);
}
