/*
 * Turns three tables of cuts into the girl's skirts, trousers and socks, one mesh piece per item.
 * Cut supplies the silhouettes from the body's measurements, and the paint callbacks fill them and
 * then lay trims on top, clipped to the same silhouette so they cannot spill past it. Paint order
 * matters, since later layers cover earlier ones. Skirt hems and sock tops are absolute world
 * heights, whereas trouser lengths are measured along the leg.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Girl;

/// <summary>The girl's skirts, pants and socks.</summary>
public static class GirlBottoms
{
    /// <summary>
    /// Pleats counts panels, so 0 and 1 both draw no fold lines; a null Band leaves out the
    /// contrasting waistband.
    /// </summary>
    sealed record SkirtCut(string Name, string Type, Fabric F, float Hem, float Flare, int Pleats = 0, string? Band = null);
    /// <summary>
    /// LegEnd follows the scale of Cut.Pants: 0 is the ankle, 1 the knee and 2 the hip joint, so a
    /// larger value gives shorter trousers.
    /// </summary>
    sealed record PantsCut(string Name, string Type, Fabric F, float LegEnd, float Ease, float Flare = 0, string? Cuff = null);
    sealed record SockCut(string Name, string Type, Fabric F, float Top, string? Stripe = null);

    /// <summary>
    /// A lower Hem means a longer skirt: Skirt_9 at 1.4 is the longest and Skirt_8 at 3.6 the
    /// shortest.
    /// </summary>
    static readonly SkirtCut[] Skirts =
    {
        new("Skirt_1", "none", Fabric.Of("#3F5C8C"), 3.25f, 0.16f, 0, "#33497A"),
        new("Skirt_2", "none", Fabric.Of("#F59BB5"), 3.5f, 0.36f, 7),
        new("Skirt_3", "park", Fabric.Of("#E23B4C", new Pattern(PatternKind.Plaid, Tone.Hex("#7E1420"), 0.15f, 0, Tone.Hex("#FFFFFF"))), 3.45f, 0.28f, 6),
        new("Skirt_4", "none", Fabric.Of("#2C2C34"), 2.55f, 0.1f, 0, "#2C2C34"),
        new("Skirt_5", "rest", Fabric.Of("#F9E5B8", new Pattern(PatternKind.Floral, Tone.Hex("#F08CA8"), 0.16f, 0, Tone.Hex("#FFD24A"))), 2.2f, 0.5f),
        new("Skirt_6", "none", Fabric.Of("#6DB5A0"), 3.05f, 0.22f, 0, "#579684"),
        new("Skirt_7", "none", Fabric.Of("#F4F0E6", new Pattern(PatternKind.Dots, Tone.Hex("#E2574C"), 0.11f)), 3.3f, 0.55f, 0, "#E2574C"),
        new("Skirt_8", "park", Fabric.Of("#4A6FA5"), 3.6f, 0.12f, 0, "#3A5A8A"),
        new("Skirt_9", "rest", Fabric.Of("#B79BE6"), 1.4f, 0.3f, 9),
        new("Skirt_10", "none", Fabric.Of("#2E2E3A", new Pattern(PatternKind.Plaid, Tone.Hex("#8A2F3A"), 0.14f, 0, Tone.Hex("#E9C46A"))), 3.15f, 0.3f, 8),
    };

    static readonly PantsCut[] Pants =
    {
        new("Pants_1", "none", Fabric.Of("#4A6FA5"), 0.05f, 0.05f, 0, "#3A5A8A"),
        new("Pants_2", "none", Fabric.Of("#F4F0E6"), 0.2f, 0.08f, 0.14f),
        new("Pants_3", "park", Fabric.Of("#6FA8DC"), 1.55f, 0.06f, 0, "#FFFFFF"),
        new("Pants_4", "none", Fabric.Of("#2D2D35"), 0.1f, 0.025f),
        new("Pants_5", "rest", Fabric.Of("#C99BD8", new Pattern(PatternKind.Stripes, Tone.Hex("#E3C6EC"), 0.06f, 90)), 0.3f, 0.1f, 0.08f),
        new("Pants_6", "park", Fabric.Of("#8A6A4A", new Pattern(PatternKind.Plaid, Tone.Hex("#5E4630"), 0.13f, 0, Tone.Hex("#D9B27A"))), 1.0f, 0.06f, 0.02f),
        new("Pants_7", "none", Fabric.Of("#E2574C"), 0.45f, 0.04f, 0, "#C4443A"),
        new("Pants_8", "park", Fabric.Of("#9ED9B8"), 1.7f, 0.07f, 0.03f, "#FFFFFF"),
        new("Pants_9", "none", Fabric.Of("#F7E7B5", new Pattern(PatternKind.Stripes, Tone.Hex("#E9C46A"), 0.05f, 90)), 0.1f, 0.1f, 0.2f),
        new("Pants_10", "rest", Fabric.Of("#2F3550"), 0.05f, 0.05f, 0.06f),
    };

    static readonly SockCut[] Socks =
    {
        new("Socks_1", "none", Fabric.Of("#FFFFFF"), 0.75f),
        new("Socks_2", "none", Fabric.Of("#FFFFFF"), 2.6f, "#F07A9A"),
        new("Socks_3", "park", Fabric.Of("#F7B8C8", new Pattern(PatternKind.Hearts, Tone.Hex("#E0466E"), 0.12f)), 1.6f),
        new("Socks_4", "none", Fabric.Of("#2E2E38"), 3.3f),
        new("Socks_5", "rest", Fabric.Of("#FFE9A8", new Pattern(PatternKind.Stripes, Tone.Hex("#8CCFE8"), 0.07f, 90)), 1.9f),
        new("Socks_6", "none", Fabric.Of("#F2F2F2", new Pattern(PatternKind.Stripes, Tone.Hex("#E2574C"), 0.08f, 90)), 3.0f),
        new("Socks_7", "park", Fabric.Of("#B79BE6", new Pattern(PatternKind.Stars, Tone.Hex("#FFFFFF"), 0.12f)), 1.2f),
        new("Socks_8", "none", Fabric.Of("#F7D8E2"), 0.6f, "#F28BA8"),
    };

    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        var b = sk.Body;
        foreach (var s in Skirts)
        {
            var shape = Cut.Skirt(b, b.WaistY + 0.02f, s.Hem, s.Flare);
            yield return new GarmentItem(true, "Skirt", s.Name, s.Type, "", new[] { Piece(sk, "Skirt", s.Name, "", Region.Skirt, c =>
            {
                CelPainter.Paint(c, shape, s.F, 0.16f);
                // Draws only the folds between panels, so 7 pleats give 6 lines and the skirt's
                // side edges get none.
                for (int i = 1; i < s.Pleats; i++)
                {
                    // Centres the folds on zero: with 7 pleats t runs from about -0.357 to 0.357.
                    float t = (float)i / s.Pleats - 0.5f;
                    // The lines fan out because the spread is 1.6 half-widths at the hip but 2 at
                    // the hem, where the flare is added too.
                    CelPainter.Line(c, Tone.Alpha(s.F.LineColor, 0.5f), 0.02f, P(t * b.HipHalf * 1.6f, b.HipY), P(t * (b.HipHalf + s.Flare) * 2f, s.Hem + 0.06f));
                }
                // The skirt ends just above the waist, so the tall rectangle yields a band of
                // roughly 0.14.
                if (s.Band != null) CelPainter.Paint(c, Intersect(shape, Rect(-5, b.WaistY - 0.12f, 5, 5)), new Fabric(Tone.Hex(s.Band)), 0.03f);
            }) });
        }
        foreach (var p in Pants)
        {
            var shape = Cut.Pants(b, b.WaistY + 0.02f, p.LegEnd, p.Ease, p.Flare);
            yield return new GarmentItem(true, "Pants", p.Name, p.Type, "", new[] { Piece(sk, "Pants", p.Name, "", Region.Legs, c =>
            {
                CelPainter.Paint(c, shape, p.F, 0.14f);
                CelPainter.Line(c, Tone.Alpha(p.F.LineColor, 0.6f), 0.02f, P(0, b.WaistY - 0.05f), P(0.02f, b.CrotchY + 0.05f));
                CelPainter.Paint(c, Intersect(shape, Rect(-5, b.WaistY - 0.1f, 5, 5)), p.F with { Base = Tone.Shade(p.F.Base, 0.06f), Print = null }, 0.02f);
                if (p.Cuff != null)
                    foreach (var left in BodyPaths.Sides)
                    {
                        // Repeats the leg-end calculation of Cut.Pants so that the cuff meets the
                        // cut edge; change both together. A LegEnd of 1.55 lies 0.55 of the way
                        // from knee to hip.
                        var end = p.LegEnd <= 1 ? Lerp(BodyShape.Sided(b.Ankle, left), BodyShape.Sided(b.Knee, left), p.LegEnd) : Lerp(BodyShape.Sided(b.Knee, left), BodyShape.Sided(b.HipJoint, left), p.LegEnd - 1);
                        // The leg is already cut at end.Y, so the visible cuff is the 0.12 above
                        // it.
                        CelPainter.Paint(c, Intersect(shape, Rect(end.X - 1, end.Y - 0.1f, end.X + 1, end.Y + 0.12f)), new Fabric(Tone.Hex(p.Cuff)), 0.03f);
                    }
            }) });
        }
        foreach (var s in Socks)
            yield return new GarmentItem(true, "Socks", s.Name, s.Type, "", new[] { Piece(sk, "Socks", s.Name, "", Region.Legs, c =>
            {
                foreach (var left in BodyPaths.Sides)
                {
                    // The ease of 0.015 is below the smallest trouser ease in the table, 0.025, so
                    // the sock's leg is cut closer than the trousers.
                    var sock = Cut.LegBand(b, left, -0.5f, s.Top, 0.015f);
                    CelPainter.Paint(c, sock, s.F, 0.08f);
                    var top = Intersect(sock, Rect(-5, s.Top - 0.1f, 5, s.Top + 1));
                    CelPainter.Paint(c, top, s.F with { Base = Tone.Shade(s.F.Base, 0.05f), Print = null }, 0.02f);
                    // The stripe leaves 0.08 of sock below the top band: for Socks_2, with its top
                    // at 2.6, it spans 2.3 to 2.42 and the band starts at 2.5.
                    if (s.Stripe != null) CelPainter.Paint(c, Intersect(sock, Rect(-5, s.Top - 0.3f, 5, s.Top - 0.18f)), new Fabric(Tone.Hex(s.Stripe)), 0.02f);
                }
            }, MeshPiece.SplitAtCentre) });
    }
}
