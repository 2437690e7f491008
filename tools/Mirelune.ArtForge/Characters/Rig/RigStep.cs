/*
 * Passes the JSON that RigWriter builds for each of the two skeletons to the forge context, which
 * receives it as text.
 */
using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.Characters.Rig;

/// <summary>Writes the two rig definitions.</summary>
public sealed class RigStep : IForgeStep
{
    public string Name => "rigs";
    public int Order => 120;

    public void Run(ForgeContext ctx)
    {
        ctx.WriteText("Rigs/Girl.json", RigWriter.Write(SkeletonSpec.Girl));
        ctx.WriteText("Rigs/Boy.json", RigWriter.Write(SkeletonSpec.Boy));
    }
}
