/*
 * Builds the boy's shirts and jackets from two tables, one garment item per row. Items sends each
 * row to Build, which works out the body outline once and then adds a set of pieces for each pose
 * family: the body, and the sleeves its variant allows. The sleeves come from the shared tailoring
 * code, except the rolled right one, which RolledSleeve makes itself. A new garment is a new row,
 * as long as its variant is one that Build's sleeve checks expect.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Boy;

/// <summary>
/// The boy's shirts and jackets. Every piece exists once per pose family ("Outfit_Park_…" and
/// "Outfit_Restaurant_…"); variant "1" has no sleeves, "3" short ones, "4" a rolled right sleeve.
/// </summary>
public static class BoyTops
{
    /// <summary>
    /// SleeveEnd counts along the arm: above 1.08 the sleeve goes on to the lower arm, and
    /// sleeveless rows leave it at 0.5 unread. Neck and Collar shape shirts only, as a jacket's
    /// opening follows from Buttons. Variant "2" keeps both full sleeves.
    /// </summary>
    sealed record Top(string Name, string Type, string Variant, Fabric F, Neckline Neck, float Hem, float Ease, float SleeveEnd = 0.5f, string? Trim = null, bool Buttons = false, bool Collar = false);

    static readonly Top[] Shirts =
    {
        new("Shirt_1", "none", "1", Fabric.Of("#F2F2F2"), Neckline.Round, 4.5f, 0.04f),
        new("Shirt_2", "park", "1", Fabric.Of("#3D8BD9", new Pattern(PatternKind.Stripes, Tone.Hex("#FFFFFF"), 0.1f)), Neckline.Round, 4.45f, 0.05f),
        new("Shirt_3", "none", "3", Fabric.Of("#E5574C"), Neckline.Round, 4.45f, 0.05f, 0.5f, "#C4443A"),
        new("Shirt_4", "park", "3", Fabric.Of("#F7E7B5", new Pattern(PatternKind.Stars, Tone.Hex("#F2A03C"), 0.18f)), Neckline.Vee, 4.45f, 0.05f, 0.55f),
        new("Shirt_5", "none", "4", Fabric.Of("#7FA9D6", new Pattern(PatternKind.Plaid, Tone.Hex("#3C5F8E"), 0.18f, 0, Tone.Hex("#FFFFFF"))), Neckline.Vee, 4.4f, 0.06f, 1.95f, "#3C5F8E", true, true),
        new("Shirt_6", "rest", "2", Fabric.Of("#FFFFFF"), Neckline.Vee, 4.4f, 0.05f, 1.95f, "#FFFFFF", true, true),
        new("Shirt_7", "none", "2", Fabric.Of("#4E9C6E"), Neckline.Round, 4.35f, 0.08f, 1.95f, "#3C7D56"),
        new("Shirt_8", "rest", "2", Fabric.Of("#F0B7C4"), Neckline.Vee, 4.4f, 0.05f, 1.95f, "#F0B7C4", true, true),
        new("Shirt_9", "none", "3", Fabric.Of("#2E2E3A"), Neckline.Round, 4.45f, 0.05f, 0.5f),
        new("Shirt_10", "park", "3", Fabric.Of("#F4F0E6", new Pattern(PatternKind.Stripes, Tone.Hex("#2F4F8F"), 0.06f)), Neckline.Round, 4.45f, 0.05f, 0.45f, "#2F4F8F"),
        new("Shirt_11", "none", "2", Fabric.Of("#C8D8E8"), Neckline.Vee, 4.4f, 0.05f, 1.95f, "#C8D8E8", true, true),
        new("Shirt_12", "rest", "4", Fabric.Of("#E9C46A", new Pattern(PatternKind.Plaid, Tone.Hex("#8A5A2C"), 0.16f, 0, Tone.Hex("#FFFFFF"))), Neckline.Vee, 4.4f, 0.06f, 1.95f, "#8A5A2C", true, true),
    };

    static readonly Top[] Jackets =
    {
        new("Jacket_1", "none", "1", Fabric.Of("#3A3F55"), Neckline.Vee, 4.45f, 0.09f, Buttons: true),
        new("Jacket_2", "rest", "1", Fabric.Of("#B58A5A", new Pattern(PatternKind.Plaid, Tone.Hex("#7E5A36"), 0.14f, 0, Tone.Hex("#E8CF9A"))), Neckline.Vee, 4.45f, 0.09f, Buttons: true),
        new("Jacket_3", "none", "2", Fabric.Of("#2B3150"), Neckline.Vee, 4.1f, 0.1f, 1.95f, "#232842", true),
        new("Jacket_4", "park", "2", Fabric.Of("#5D86C2"), Neckline.Vee, 4.35f, 0.1f, 1.95f, "#4A6FA5"),
        new("Jacket_5", "park", "2", Fabric.Of("#4A3A34"), Neckline.Vee, 4.4f, 0.1f, 1.95f, "#3A2C27"),
        new("Jacket_6", "rest", "2", Fabric.Of("#8C2F45"), Neckline.Vee, 4.15f, 0.1f, 1.95f, "#6E2236", true),
        new("Jacket_7", "none", "2", Fabric.Of("#6A8F5A"), Neckline.Vee, 4.3f, 0.1f, 1.95f, "#4E6E40"),
        new("Jacket_8", "rest", "2", Fabric.Of("#E8E4DA"), Neckline.Vee, 4.2f, 0.09f, 1.95f, "#CFC8B8", true),
        new("Jacket_9", "park", "1", Fabric.Of("#3D6FB0", new Pattern(PatternKind.Stripes, Tone.Hex("#2F5A94"), 0.04f, 90)), Neckline.Vee, 4.5f, 0.09f),
    };

    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        foreach (var t in Shirts) yield return Build(sk, "Shirt", "", t, false);
        foreach (var t in Jackets) yield return Build(sk, "Jacket", "Jacket_", t, true);
    }

    static GarmentItem Build(SkeletonSpec sk, string cat, string part, Top t, bool jacket)
    {
        var b = sk.Body;
        var pieces = new List<MeshPiece>();
        // Where a jacket's front opening ends: near the waist if it buttons, just under the chest
        // if not. Outline, lapels and buttons all read this one value, so they move together.
        float openY = t.Buttons ? b.WaistY + 0.2f : b.ChestY - 0.1f;
        var body = jacket ? Cut.Jacket(b, t.Hem, t.Ease, openY, 0.14f, 0.03f) : Cut.Top(b, t.Hem, t.Ease, t.Neck, t.Collar ? 0.3f : 0.2f, 0.02f);
        // Both pose families draw their body with this function, so the two look the same. It
        // paints from the cloth outwards; lapels, collar and buttons must come after the body or
        // it would cover them.
        void DrawBody(SKCanvas c)
        {
            CelPainter.Paint(c, body, t.F, 0.18f);
            if (jacket)
                foreach (var left in new[] { true, false })
                    CelPainter.Paint(c, Cut.Lapel(b, left, openY, 0.18f), t.F with { Base = Tone.Shade(t.F.Base, 0.1f), Print = null }, 0.05f);
            if (t.Collar && !jacket)
                foreach (var left in new[] { true, false })
                {
                    // Mirrors the collar's triangle across the middle; left is the positive x
                    // side.
                    float s = left ? 1 : -1;
                    CelPainter.Paint(c, Polygon(P(s * 0.05f, b.NeckBaseY - 0.28f), P(s * (b.NeckHalf + 0.05f), b.NeckBaseY + 0.12f), P(s * (b.NeckHalf + 0.22f), b.NeckBaseY - 0.08f)), t.F with { Print = null }, 0.03f);
                }
            // Buttons step down by 0.3. A buttoned jacket opens to WaistY + 0.2, so its two sit at
            // WaistY + 0.1 and WaistY - 0.2; a shirt's four run from ChestY - 0.05 to ChestY -
            // 0.95.
            if (t.Buttons)
                for (int i = 0; i < (jacket ? 2 : 4); i++)
                    CelPainter.Paint(c, Circle(jacket ? 0.1f : 0f, (jacket ? openY - 0.1f : b.ChestY - 0.05f) - i * 0.3f, 0.035f), Fabric.Of(jacket ? "#D9C38A" : "#EDEDED"), 0.01f, 0.015f);
            if (jacket) CelPainter.Line(c, Tone.Alpha(t.F.LineColor, 0.6f), 0.02f, P(b.ChestHalf * 0.45f, b.WaistY - 0.15f), P(b.ChestHalf * 0.85f, b.WaistY - 0.15f));
        }
        foreach (var family in new[] { "Park", "Restaurant" })
        {
            // part keeps the names apart: a shirt's body ends in "/Outfit_Park_Body", a jacket's
            // in "/Outfit_Park_Jacket_Body".
            string prefix = $"/Outfit_{family}_{part}";
            pieces.Add(Piece(sk, cat, t.Name, prefix + "Body", Region.Torso, DrawBody));
            // The body is already added, so a sleeveless garment ends up with two pieces, one per
            // family.
            if (t.Variant == "1") continue;
            bool lower = t.SleeveEnd > 1.08f;
            // The upper sleeve is capped at 1.08 while the full length goes along beside it: 1.95
            // gives 1.08 and 1.95 with lower set, 0.5 gives 0.5 twice without it.
            foreach (var (suffix, p) in Sleeves(sk, cat, t.Name, prefix, t.F, Math.Min(t.SleeveEnd, 1.08f), t.SleeveEnd, t.Ease * 0.7f, lower, 0, t.Trim != null ? Tone.Hex(t.Trim) : null))
            {
                if (t.Variant == "3" && suffix.Contains("LowerArm")) continue;
                if (t.Variant == "4" && suffix.EndsWith("LowerArm_R")) continue;
                // For variant "4" the plain right upper sleeve is swapped for the rolled one and
                // the right lower sleeve was skipped above, while the left arm keeps what Sleeves
                // made.
                pieces.Add(t.Variant == "4" && suffix.EndsWith("UpperArm_R") ? RolledSleeve(sk, cat, t, prefix + "UpperArm_R") : p);
            }
        }
        return new GarmentItem(false, cat, t.Name, t.Type, t.Variant, pieces);
    }

    /// <summary>The right sleeve rolled up above the elbow: a short tube ending in a thick turned-back cuff.</summary>
    static MeshPiece RolledSleeve(SkeletonSpec sk, string cat, Top t, string suffix)
    {
        var b = sk.Body;
        // The same 0.7 share that Build passes to Sleeves, so both arms fit alike.
        float ease = t.Ease * 0.7f;
        var sleeve = Cut.Sleeve(b, false, 0, 0.8f, ease);
        // The cuff starts at 0.66, before the sleeve ends at 0.8, so no skin shows between them,
        // and the extra 0.035 makes it stand out over the cloth.
        var roll = Cut.Sleeve(b, false, 0.66f, 0.92f, ease + 0.035f);
        return Piece(sk, cat, t.Name, suffix, Region.Arm("R"), c =>
        {
            CelPainter.Paint(c, sleeve, t.F, 0.08f);
            var cuff = t.F with { Base = Tone.Shade(t.F.Base, 0.05f) };
            CelPainter.Paint(c, roll, cuff, 0.06f);
            // Two fold lines across the cuff; both positions must stay within its 0.66 to 0.92
            // span.
            foreach (float at in new[] { 0.74f, 0.83f })
            {
                var (p, d) = Cut.ArmAt(b, false, at);
                var n = Norm(P(-d.Y, d.X));
                // Half the fold line's length: the arm's radius here plus the ease and 0.02, a
                // smaller margin than the 0.035 the cuff adds.
                float r = BodyPaths.ArmRadius(b, at) + ease + 0.02f;
                CelPainter.Line(c, Tone.Alpha(t.F.LineColor, 0.7f), 0.018f, p + Scale(n, r), p - Scale(n, r));
            }
        });
    }
}
