using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Catalog;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Garments;

/// <summary>Shared helpers for the garment builders: piece paths, sleeves and painted shapes.</summary>
public static class Tailor
{
    public static MeshPiece Piece(SkeletonSpec sk, string category, string item, string suffix, Region region, Action<SKCanvas> draw, IReadOnlyList<SKRect>? zones = null)
        => new() { Path = PieceTable.Prefix(sk.Body.IsGirl, category) + item + suffix, Skeleton = sk, Region = region, Draw = draw, Zones = zones };

    public static Action<SKCanvas> Painted(SKPath shape, Fabric f, float shadow = 0.14f, Action<SKCanvas>? details = null)
        => c => { CelPainter.Paint(c, shape, f, shadow); details?.Invoke(c); };

    /// <summary>The arm pieces of a top: upper to the elbow (or shorter), and lower to the wrist, per side.</summary>
    public static IEnumerable<(string Suffix, MeshPiece Piece)> Sleeves(SkeletonSpec sk, string category, string item, string prefix, Fabric f,
        float upperEnd, float lowerEnd, float ease, bool lower, float flare = 0, SKColor? cuff = null)
    {
        var b = sk.Body;
        foreach (var left in BodyPaths.Sides)
        {
            string s = left ? "L" : "R";
            if (!lower)
            {
                var sleeve = Cut.Sleeve(b, left, 0, upperEnd, ease, flare);
                yield return (prefix + "UpperArm_" + s, Piece(sk, category, item, prefix + "UpperArm_" + s, Region.Arm(s), Painted(sleeve, f, 0.08f, c => Hem(c, b, left, upperEnd, ease + flare, cuff))));
                continue;
            }
            // a long sleeve is two rigid tubes that meet in round caps at the elbow: the upper one, drawn over
            // the lower, covers the joint at any bend, so no notch opens on the outside of the elbow
            var up = Shapes.Union(Cut.Sleeve(b, left, 0, 1f, ease), ElbowCap(b, left, ease));
            yield return (prefix + "UpperArm_" + s, Piece(sk, category, item, prefix + "UpperArm_" + s, Region.Rigid("UpperArm_" + s), Painted(up, f, 0.08f)));
            var low = Shapes.Union(Cut.Sleeve(b, left, 1f, lowerEnd, ease * 0.8f, flare), ElbowCap(b, left, ease * 0.8f));
            yield return (prefix + "LowerArm_" + s, Piece(sk, category, item, prefix + "LowerArm_" + s, Region.Rigid("LowerArm_" + s), Painted(low, f, 0.07f, c => Hem(c, b, left, lowerEnd, ease * 0.8f + flare, cuff))));
        }
    }

    /// <summary>The round end of a sleeve tube at the elbow joint, as wide as the sleeve there.</summary>
    public static SKPath ElbowCap(BodyShape b, bool left, float ease)
    {
        var (p, _) = Cut.ArmAt(b, left, 1f);
        return Shapes.Circle(p.X, p.Y, BodyPaths.ArmRadius(b, 1f) + ease);
    }

    /// <summary>A band across the sleeve end (a cuff in its own colour, or a hem line).</summary>
    static void Hem(SKCanvas c, BodyShape b, bool left, float at, float ease, SKColor? cuff)
    {
        var (p, d) = Cut.ArmAt(b, left, at);
        var n = Shapes.Norm(new SKPoint(-d.Y, d.X));
        float r = (at <= 1 ? b.ElbowR * 1.3f : b.WristR * 1.3f) + ease;
        var dn = Shapes.Norm(d);
        if (cuff is { } col)
        {
            var band = Shapes.Polygon(p + Shapes.Scale(n, r) - Shapes.Scale(dn, 0.1f), p - Shapes.Scale(n, r) - Shapes.Scale(dn, 0.1f), p - Shapes.Scale(n, r), p + Shapes.Scale(n, r));
            var clip = Shapes.Intersect(band, Shapes.Grow(BodyPaths.Arm(b, left), ease + 0.012f));
            CelPainter.Paint(c, clip, new Fabric(col), 0.03f);
        }
    }

    public static SKPath Mirror(SKPath p) => Shapes.MirrorX(p);
}
