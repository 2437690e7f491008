/*
 * Renders one wardrobe category at a time in parallel, writes its results in sequence and prints
 * the tally, then bakes the boy's shoe trim separately.
 */
using Mirelune.ArtForge.Characters.Catalog;
using Mirelune.ArtForge.Characters.Garments.Boy;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.Characters.Garments;

/// <summary>Bakes every garment piece of both catalogs, printing one line per category.</summary>
public sealed class GarmentStep : IForgeStep
{
    public string Name => "garments";
    public int Order => 130;

    public void Run(ForgeContext ctx)
    {
        foreach (var (girl, cats) in new[] { (true, Wardrobe.GirlCategories), (false, Wardrobe.BoyCategories) })
            foreach (var cat in cats)
            {
                var items = Wardrobe.Of(girl, cat).ToList();
                int before = ctx.Written;
                // AsOrdered keeps the results in catalog order although up to eight render at
                // once, and ToList completes the rendering before the first write.
                var baked = items.SelectMany(i => i.Pieces).AsParallel().AsOrdered().WithDegreeOfParallelism(8).Select(MeshBaker.Render).ToList();
                // A null render is skipped here and left out of the piece count, so that count can
                // be lower than the number of pieces.
                foreach (var b in baked) if (b != null) MeshBaker.Write(ctx, b);
                int pieces = baked.Count(b => b != null);
                Console.WriteLine($"    {(girl ? "Female" : "Male")}/{cat,-10} {items.Count,3} items {pieces,4} pieces {ctx.Written - before,4} written");
            }
        MeshBaker.Bake(ctx, BoyBottoms.ShoeTrim(SkeletonSpec.Boy));
    }
}
