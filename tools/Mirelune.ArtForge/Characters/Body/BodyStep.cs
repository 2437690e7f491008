using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.Characters.Body;

/// <summary>Bakes the skin pieces of both bodies into Rigs/Girl/Body and Rigs/Boy/Body.</summary>
public sealed class BodyStep : IForgeStep
{
    public string Name => "bodies";
    public int Order => 100;

    public void Run(ForgeContext ctx)
    {
        foreach (var sk in new[] { SkeletonSpec.Girl, SkeletonSpec.Boy })
            foreach (var piece in BodyArt.Pieces(sk))
                MeshBaker.Bake(ctx, piece);
    }
}
