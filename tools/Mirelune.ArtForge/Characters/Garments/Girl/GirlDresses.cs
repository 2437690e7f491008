/*
 * Builds the girl's dresses from a fixed table, one GarmentItem per row, sized from the skeleton's
 * body. Items joins a bodice and a skirt into one outline, paints it as the torso piece, then adds
 * the back layer, the belt or the sleeves that the row's variant calls for. Heights are Y values
 * that grow upwards, so a smaller Hem makes a longer dress. The paint callbacks capture the row
 * and its outlines, so these must stay unchanged once a piece has been created.
 */
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Girl;

/// <summary>
/// The girl's dresses: variant "1" is the body alone, "2" adds a back layer behind the legs, "4" a belt and
/// short sleeves, "5" long sleeves (variants 4 and 5 exist only in the park pose).
/// </summary>
public static class GirlDresses
{
    /// <summary>
    /// Accent may be null except in variant "4", whose belt takes its colour from it. Sleeve and
    /// SleeveFlare are read for variants "4" and "5" and ignored for the rest.
    /// </summary>
    sealed record DressCut(string Name, string Type, string Variant, Fabric F, Neckline Neck, float Hem, float Flare, string? Accent = null, float Sleeve = 0.45f, float SleeveFlare = 0);

    // Sleeve flares stay small enough for a jacket sleeve to cover them (see the note on the shirts).
    static readonly DressCut[] Dresses =
    {
        new("Dress_1", "none", "1", Fabric.Of("#F28BA8"), Neckline.Sweetheart, 3.2f, 0.32f, "#FFFFFF"),
        new("Dress_2", "none", "1", Fabric.Of("#2B2D42"), Neckline.Vee, 2.6f, 0.14f, "#E8C36A"),
        new("Dress_3", "rest", "1", Fabric.Of("#FFF4C2", new Pattern(PatternKind.Dots, Tone.Hex("#F49A3C"), 0.16f)), Neckline.Square, 3.3f, 0.38f, "#F49A3C"),
        new("Dress_4", "none", "2", Fabric.Of("#8EC6F0"), Neckline.Boat, 2.9f, 0.4f, "#FFFFFF"),
        new("Dress_5", "none", "2", Fabric.Of("#C7243A"), Neckline.Sweetheart, 1.2f, 0.55f, "#8E1426"),
        new("Dress_6", "none", "2", Fabric.Of("#B79BE6", new Pattern(PatternKind.Stars, Tone.Hex("#FFF6C8"), 0.16f)), Neckline.Round, 3.0f, 0.46f, "#8E70C8"),
        new("Dress_7", "park", "4", Fabric.Of("#A9DDB0", new Pattern(PatternKind.Floral, Tone.Hex("#FFFFFF"), 0.15f, 0, Tone.Hex("#F7C948"))), Neckline.Round, 3.15f, 0.36f, "#E2574C", 0.45f, 0.025f),
        new("Dress_8", "park", "4", Fabric.Of("#F7D8E2", new Pattern(PatternKind.Stripes, Tone.Hex("#F2A7BE"), 0.07f)), Neckline.Vee, 2.8f, 0.3f, "#5B7FC7", 0.5f, 0.025f),
        new("Dress_9", "park", "5", Fabric.Of("#E86A4A"), Neckline.Boat, 2.7f, 0.22f, "#FFFFFF", 1.95f, 0.04f),
        new("Dress_10", "park", "5", Fabric.Of("#3E7C6C", new Pattern(PatternKind.Plaid, Tone.Hex("#1F4A40"), 0.16f, 0, Tone.Hex("#E9D48A"))), Neckline.High, 2.5f, 0.18f, "#E9D48A", 1.95f),
        new("Dress_11", "none", "1", Fabric.Of("#F6C85F", new Pattern(PatternKind.Floral, Tone.Hex("#FFFFFF"), 0.13f, 0, Tone.Hex("#E2574C"))), Neckline.Square, 2.9f, 0.5f, "#E2574C"),
        new("Dress_12", "rest", "1", Fabric.Of("#5B2A6E"), Neckline.Boat, 1.0f, 0.2f, "#D9B45A"),
        new("Dress_13", "none", "2", Fabric.Of("#FFFFFF", new Pattern(PatternKind.Dots, Tone.Hex("#2E2E3A"), 0.12f)), Neckline.Sweetheart, 2.7f, 0.6f, "#2E2E3A"),
        new("Dress_14", "none", "2", Fabric.Of("#7FC4A8", new Pattern(PatternKind.Stripes, Tone.Hex("#FFFFFF"), 0.05f, 90)), Neckline.Vee, 1.6f, 0.34f, "#4E9C6E"),
        new("Dress_15", "park", "4", Fabric.Of("#F49AB2", new Pattern(PatternKind.Hearts, Tone.Hex("#FFFFFF"), 0.13f)), Neckline.Sweetheart, 3.0f, 0.42f, "#C8324A", 0.5f, 0.02f),
        new("Dress_16", "park", "5", Fabric.Of("#2F4F8F", new Pattern(PatternKind.Stars, Tone.Hex("#F7E07A"), 0.15f)), Neckline.Round, 2.3f, 0.26f, "#F7E07A", 1.95f, 0.03f),
        new("Dress_17", "park", "4", Fabric.Of("#E8E0F4"), Neckline.High, 2.6f, 0.2f, "#8E70C8", 0.38f),
    };

    /// <summary>
    /// Runs lazily: a dress is built when the caller reaches it, and enumerating the result twice
    /// builds the whole set twice.
    /// </summary>
    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        var b = sk.Body;
        foreach (var d in Dresses)
        {
            var pieces = new List<MeshPiece>();
            // The bodice runs to 0.2 below the waist and the skirt starts 0.05 above it. This
            // overlap of 0.25 lets the union close into one outline, with no gap or inner edge at
            // the waist.
            var top = Cut.Top(b, b.WaistY - 0.2f, 0.035f, d.Neck, 0.24f);
            var skirt = Cut.Skirt(b, b.WaistY + 0.05f, d.Hem, d.Flare);
            var body = Union(top, skirt);
            pieces.Add(Piece(sk, "Dress", d.Name, "/Outfit_Dress_Body", Region.Torso, c =>
            {
                CelPainter.Paint(c, body, d.F, 0.16f);
                CelPainter.Line(c, Tone.Alpha(d.F.LineColor, 0.5f), 0.02f, P(-b.WaistHalf - 0.04f, b.WaistY), P(0, b.WaistY - 0.03f), P(b.WaistHalf + 0.04f, b.WaistY));
                // Four folds fan out from the hip, with the middle one left out. Their lower ends
                // follow the flare: the outer pair ends at 2 * 0.42 = 0.84 of HipHalf + Flare, so
                // the lines stay inside a narrow skirt and spread in a wide one. They stop 0.1
                // above the hem.
                for (int i = -2; i <= 2; i++)
                    if (i != 0) CelPainter.Line(c, Tone.Alpha(d.F.LineColor, 0.35f), 0.018f, P(i * 0.12f, b.HipY - 0.1f), P(i * (b.HipHalf + d.Flare) * 0.42f, d.Hem + 0.1f));
                // The accent edge dips 0.2 at the middle to follow the sweetheart shape. Other
                // necklines get no accent line here, even when the row has an Accent.
                if (d.Neck == Neckline.Sweetheart && d.Accent != null) CelPainter.Line(c, Tone.Hex(d.Accent), 0.04f, P(-0.3f, b.ChestY + 0.05f), P(0, b.ChestY - 0.15f), P(0.3f, b.ChestY + 0.05f));
            }));
            if (d.Variant == "2")
            {
                // the back layer flares wider than the front but ends above its hem: seen at the sides, never below
                var back = Cut.Skirt(b, b.HipY, d.Hem + 0.16f, d.Flare + 0.14f, 0.03f);
                // The with expression copies the fabric and darkens its base alone, so the print
                // stays and the row's own fabric is not altered.
                pieces.Add(Piece(sk, "Dress", d.Name, "/Outfit_Dress_Back", Region.Skirt, Painted(back, d.F with { Base = Tone.Shade(d.F.Base, 0.16f) }, 0.08f)));
            }
            if (d.Variant == "4")
            {
                // Cutting the belt out of the dress outline makes it follow the waist of the row's
                // cut. Growing the outline by 0.01 first lets the belt stand just proud of the
                // dress, and the rectangle leaves a strip 0.18 high.
                var belt = Intersect(Grow(body, 0.01f), Rect(-5, b.WaistY - 0.1f, 5, b.WaistY + 0.08f));
                pieces.Add(Piece(sk, "Dress", d.Name, "/Outfit_Dress_Belt", Region.Torso, c =>
                {
                    // The null-forgiving mark checks nothing at run time, so a new variant "4" row
                    // must come with an Accent.
                    CelPainter.Paint(c, belt, new Fabric(Tone.Hex(d.Accent!)), 0.04f);
                    CelPainter.Paint(c, Union(Ellipse(-0.11f, b.WaistY - 0.01f, 0.11f, 0.07f), Ellipse(0.11f, b.WaistY - 0.01f, 0.11f, 0.07f), Circle(0, b.WaistY - 0.01f, 0.05f)), new Fabric(Tone.Hex(d.Accent!)), 0.03f);
                }));
            }
            // Sleeve is passed twice, the first time capped at 1.08. A short sleeve of 0.45 gives
            // 0.45 and 0.45, a long one of 1.95 gives 1.08 and 1.95. Long sleeves are switched on
            // by the variant and not by the length, so the two must agree in the table.
            if (d.Variant is "4" or "5")
                foreach (var (_, p) in Sleeves(sk, "Dress", d.Name, "/Outfit_Dress_", d.F, Math.Min(d.Sleeve, 1.08f), d.Sleeve, 0.03f, d.Variant == "5", d.SleeveFlare, d.Accent != null ? Tone.Hex(d.Accent) : null))
                    pieces.Add(p);
            yield return new GarmentItem(true, "Dress", d.Name, d.Type, d.Variant, pieces);
        }
    }
}
