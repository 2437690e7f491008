/*
 * Builds the boy's trouser and shoe items and the separate trim mesh for one shoe. Items walks the
 * Pants table, cuts a shape from the body's measures for each row and yields a legs piece whose
 * callback paints cloth, waistband, buckle and creases in that order. Shoes follow, with ShoeArt
 * doing all their drawing. ShoeTrim is not part of that sequence: it returns its own mesh, and its
 * court trim matches the court cut of "Shoes_5", so those two must change together.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.SharedAccessories;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Boy;

/// <summary>The boy's trousers and shoes; "Shoes_5" carries untinted soles and laces on its own child.</summary>
public static class BoyBottoms
{
    /// <summary>
    /// A null Belt gives a plain waistband and no buckle. Crease suits long legs only, because its
    /// lines run down to y = 0.5 without a clip; the rows that set it have a LegEnd of 0.08 or
    /// less.
    /// </summary>
    sealed record PantsCut(string Name, string Type, Fabric F, float LegEnd, float Ease, string? Belt = null, bool Crease = false);

    static readonly PantsCut[] Pants =
    {
        new("Pants_1", "none", Fabric.Of("#3E5F8F"), 0.04f, 0.07f, "#5A3A28"),
        new("Pants_2", "none", Fabric.Of("#D9C8A2"), 0.08f, 0.08f, "#6B4A34", true),
        new("Pants_3", "park", Fabric.Of("#6A8F5A"), 1.45f, 0.09f),
        new("Pants_4", "rest", Fabric.Of("#2C2F3C"), 0.02f, 0.06f, "#1C1C22", true),
        new("Pants_5", "none", Fabric.Of("#8A8F99", new Pattern(PatternKind.Stripes, Tone.Hex("#A4A9B3"), 0.025f, 90)), 0.05f, 0.07f, null, true),
        new("Pants_6", "park", Fabric.Of("#C65A3A"), 0.7f, 0.1f, "#3A2A20"),
        new("Pants_7", "none", Fabric.Of("#2E2E3A"), 0.04f, 0.05f, "#1C1C22"),
        new("Pants_8", "park", Fabric.Of("#D9C8A2"), 1.4f, 0.1f, "#6B4A34"),
        new("Pants_9", "rest", Fabric.Of("#5A3A4A", new Pattern(PatternKind.Stripes, Tone.Hex("#6E4E5E"), 0.03f, 90)), 0.03f, 0.06f, null, true),
        new("Pants_10", "none", Fabric.Of("#7A8FA8"), 0.06f, 0.09f, "#3A2A20"),
    };

    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        var b = sk.Body;
        foreach (var p in Pants)
        {
            // the seat is never looser than the closest shirt, which covers the waistband
            var shape = Cut.Pants(b, b.WaistY - 0.05f, p.LegEnd, p.Ease, hipEase: Math.Min(p.Ease, 0.035f));
            // The shape is computed once per row and captured, so the cloth and the waistband work
            // from the same outline.
            yield return new GarmentItem(false, "Pants", p.Name, p.Type, "", new[] { Piece(sk, "Pants", p.Name, "", Region.Legs, c =>
            {
                CelPainter.Paint(c, shape, p.F, 0.15f);
                CelPainter.Line(c, Tone.Alpha(p.F.LineColor, 0.6f), 0.022f, P(0.02f, b.WaistY - 0.15f), P(0.03f, b.CrotchY + 0.05f));
                // The rectangle is far wider and taller than the body, so only its lower edge, 0.2
                // under the waist, matters; the intersection gives the band the trousers' own
                // sides.
                var band = Intersect(shape, Rect(-5, b.WaistY - 0.2f, 5, 5));
                // Without a belt the band reuses the trouser fabric, but drops the print and
                // shades the base by 0.06 so that it still stands apart from the legs.
                CelPainter.Paint(c, band, p.Belt != null ? new Fabric(Tone.Hex(p.Belt)) : p.F with { Print = null, Base = Tone.Shade(p.F.Base, 0.06f) }, 0.03f);
                // The buckle is 0.2 wide and 0.13 high and goes on after the band, which would
                // otherwise cover it.
                if (p.Belt != null) CelPainter.Paint(c, RoundRect(new SKRect(-0.1f, b.WaistY - 0.19f, 0.1f, b.WaistY - 0.06f), 0.02f), Fabric.Of("#E0C070"), 0.01f, 0.02f);
                if (p.Crease)
                    foreach (var left in BodyPaths.Sides)
                    {
                        // The crease takes its x from the knee on that side and keeps it from top
                        // to bottom, so it is a straight vertical line.
                        var k = BodyShape.Sided(b.Knee, left);
                        CelPainter.Line(c, Tone.Alpha(p.F.LineColor, 0.4f), 0.018f, P(k.X, b.CrotchY - 0.2f), P(k.X, 0.5f));
                    }
            }) });
        }
        var shoes = new (string Name, string Type, ShoeArt.Cut Cut)[]
        {
            ("Shoes_1", "none", ShoeArt.Cut.Runner), ("Shoes_2", "none", ShoeArt.Cut.LugDerby), ("Shoes_3", "park", ShoeArt.Cut.Chelsea),
            ("Shoes_4", "rest", ShoeArt.Cut.PennyLoafer), ("Shoes_5", "none", ShoeArt.Cut.Court), ("Shoes_6", "park", ShoeArt.Cut.Slide),
            ("Shoes_7", "none", ShoeArt.Cut.MonkStrap), ("Shoes_8", "park", ShoeArt.Cut.WorkBoot),
        };
        foreach (var (name, type, cut) in shoes) yield return ShoeArt.Item(sk, name, type, cut);
    }

    /// <summary>The white soles, toe caps and laces of "Shoes_5", shown by boy child 44 above the tinted shoe.</summary>
    public static MeshPiece ShoeTrim(SkeletonSpec sk) => new()
    {
        Path = RigLayout.BoyShoeExtraMesh, Skeleton = sk, Region = Region.Feet, Zones = MeshPiece.SplitAtCentre,
        Draw = c => { foreach (var left in BodyPaths.Sides) ShoeArt.CourtTrim(c, sk.Body, left); },
    };
}
