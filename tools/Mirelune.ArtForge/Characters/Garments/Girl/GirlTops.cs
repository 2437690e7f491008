/*
 * Builds the girl's shirts and jackets from two tables that share one row type. Items walks the
 * shirts and then the jackets, and Build turns a row into a GarmentItem: a torso piece with its
 * trimmings, plus sleeves unless the variant is "1". The jacket flag selects the body cut, the
 * lapels and the button position. The tables depend on each other, because jackets are worn over
 * shirts: every jacket's Ease (0.08 and up) is larger than every shirt's (0.07 at most), and new
 * rows must keep that gap.
 */
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Girl;

/// <summary>The girl's shirts and jackets. Variant "1" has no sleeves, "3" short sleeves, others long ones.</summary>
public static class GirlTops
{
    /// <summary>
    /// SleeveEnd sets the sleeve's length and also decides whether it counts as long. Cuff colours
    /// the buttons as well as the cuffs. Neck and Depth shape shirts alone, since a jacket's
    /// outline is cut without them.
    /// </summary>
    sealed record Top(string Name, string Type, string Variant, Fabric F, Neckline Neck, float Hem, float Ease, float SleeveEnd = 0.5f, float Flare = 0, string? Cuff = null, bool Bow = false, bool Buttons = false, float Depth = 0.22f);

    // A shirt sleeve's flare stays below the extra ease of the narrowest jacket sleeve (upper 0.056, lower 0.05,
    // after the sleeve factors), so a flared shirt never pokes out through a jacket worn over it.
    static readonly Top[] Shirts =
    {
        new("Shirt_1", "none", "1", Fabric.Of("#F7F3EE"), Neckline.Round, 4.72f, 0.03f),
        new("Shirt_2", "none", "1", Fabric.Of("#F49AB2", new Pattern(PatternKind.Stripes, Tone.Hex("#FFE1EA"), 0.08f)), Neckline.Square, 4.75f, 0.03f, Bow: true),
        new("Shirt_3", "none", "3", Fabric.Of("#8FC9E8"), Neckline.Round, 4.7f, 0.04f, 0.45f, 0.02f, "#FFFFFF"),
        new("Shirt_4", "park", "3", Fabric.Of("#FFE08A", new Pattern(PatternKind.Dots, Tone.Hex("#FFFFFF"), 0.14f)), Neckline.Vee, 4.7f, 0.04f, 0.55f, 0.025f),
        new("Shirt_5", "none", "4", Fabric.Of("#FFFFFF"), Neckline.Vee, 4.68f, 0.04f, 1.95f, 0, "#FFFFFF", Buttons: true, Depth: 0.32f),
        new("Shirt_6", "rest", "4", Fabric.Of("#B9A3E3"), Neckline.Boat, 4.7f, 0.05f, 1.6f, 0.01f),
        new("Shirt_7", "none", "4", Fabric.Of("#E2574C", new Pattern(PatternKind.Plaid, Tone.Hex("#7A1F1A"), 0.16f, 0, Tone.Hex("#FFD27A"))), Neckline.Vee, 4.62f, 0.06f, 1.95f, 0.02f, "#8A2520", Buttons: true),
        new("Shirt_8", "park", "4", Fabric.Of("#9ED9B8", new Pattern(PatternKind.Stripes, Tone.Hex("#FFFFFF"), 0.06f, 90)), Neckline.High, 4.62f, 0.06f, 1.95f, 0.0f, "#6FB892"),
        new("Shirt_9", "none", "1", Fabric.Of("#2E2E3A", new Pattern(PatternKind.Stars, Tone.Hex("#F7E07A"), 0.14f)), Neckline.Vee, 4.95f, 0.03f),
        new("Shirt_10", "none", "3", Fabric.Of("#F4F0E6", new Pattern(PatternKind.Stripes, Tone.Hex("#2F4F8F"), 0.05f)), Neckline.Boat, 4.7f, 0.04f, 0.4f, 0.0f),
        new("Shirt_11", "park", "3", Fabric.Of("#F28BA8"), Neckline.Sweetheart, 4.85f, 0.035f, 0.5f, 0.03f, "#FFFFFF", Bow: true),
        new("Shirt_12", "none", "4", Fabric.Of("#E9C46A"), Neckline.High, 4.6f, 0.07f, 1.95f, 0.0f, "#D9A63A"),
        new("Shirt_13", "rest", "4", Fabric.Of("#FFFFFF", new Pattern(PatternKind.Dots, Tone.Hex("#E2574C"), 0.1f)), Neckline.Round, 4.68f, 0.045f, 1.55f, 0.02f, "#E2574C", Buttons: true),
        new("Shirt_14", "none", "1", Fabric.Of("#8FC9E8", new Pattern(PatternKind.Floral, Tone.Hex("#FFFFFF"), 0.12f, 0, Tone.Hex("#F7C948"))), Neckline.Square, 4.7f, 0.03f),
    };

    /// <summary>
    /// Buttons does more here than add buttons: it also moves the point where the fronts meet from
    /// the chest down to just above the waist. The Ease values feed the sleeve widths that the note
    /// on the shirts relies on, so lowering the smallest one, 0.08, also lowers the limit for shirt
    /// flares.
    /// </summary>
    static readonly Top[] Jackets =
    {
        new("Jacket_1", "none", "1", Fabric.Of("#F2C1CF"), Neckline.Vee, 4.72f, 0.08f),
        new("Jacket_2", "none", "3", Fabric.Of("#5B7FC7"), Neckline.Vee, 4.75f, 0.08f, 0.55f, 0.02f, "#4767A8"),
        new("Jacket_3", "none", "4", Fabric.Of("#C98B5A"), Neckline.Vee, 4.3f, 0.09f, 1.95f, 0, "#A56C40", Buttons: true),
        new("Jacket_4", "park", "4", Fabric.Of("#EAD9B8", new Pattern(PatternKind.Plaid, Tone.Hex("#3F5F8A"), 0.12f, 0, Tone.Hex("#C8324A"))), Neckline.Vee, 4.55f, 0.09f, 1.95f),
        new("Jacket_5", "rest", "4", Fabric.Of("#2F3550"), Neckline.Vee, 4.4f, 0.09f, 1.95f, 0, "#E6C36A", Buttons: true),
        new("Jacket_6", "park", "4", Fabric.Of("#F3B34A"), Neckline.High, 4.62f, 0.12f, 1.95f, 0.03f, "#E09A2C"),
        new("Jacket_7", "none", "4", Fabric.Of("#3E4A5E"), Neckline.Vee, 4.9f, 0.09f, 1.95f, 0, "#2E3848"),
        new("Jacket_8", "rest", "3", Fabric.Of("#F7E7B5"), Neckline.Vee, 4.5f, 0.08f, 0.55f, 0, "#D9B45A", Buttons: true),
        new("Jacket_9", "park", "4", Fabric.Of("#C0303E", new Pattern(PatternKind.Plaid, Tone.Hex("#5A1A22"), 0.15f, 0, Tone.Hex("#F2D16B"))), Neckline.Vee, 4.2f, 0.1f, 1.95f, 0, "#5A1A22", Buttons: true),
    };

    /// <summary>
    /// Lazy, with shirts before jackets; each step builds one item.
    /// </summary>
    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        foreach (var t in Shirts) yield return Build(sk, "Shirt", "/Outfit_Shirt_", t, false);
        foreach (var t in Jackets) yield return Build(sk, "Jacket", "/Outfit_Jacket_", t, true);
    }

    /// <summary>
    /// The prefix is completed with "Body" for the torso piece and handed on unchanged to Sleeves,
    /// so it must keep its trailing underscore.
    /// </summary>
    static GarmentItem Build(SkeletonSpec sk, string cat, string prefix, Top t, bool jacket)
    {
        var b = sk.Body;
        var pieces = new List<MeshPiece>();
        // A buttoned jacket closes at WaistY + 0.05, an open one at ChestY - 0.3. The lapels below
        // repeat this choice, so change both places together or the lapels no longer end where the
        // fronts meet.
        var body = jacket
            ? Cut.Jacket(b, t.Hem, t.Ease, t.Buttons ? b.WaistY + 0.05f : b.ChestY - 0.3f, t.Buttons ? 0.1f : 0.22f, 0.06f)
            : Cut.Top(b, t.Hem, t.Ease, t.Neck, t.Depth, 0.02f);
        // an open jacket's fronts are narrow: the usual shade crescent would cover most of them and hide a print
        bool printedFronts = jacket && t.F.Print != null;
        pieces.Add(Piece(sk, cat, t.Name, prefix + "Body", Region.Torso, c =>
        {
            CelPainter.Paint(c, body, t.F, printedFronts ? 0.06f : 0.16f);
            // Lapels are painted over the finished body in a slightly darker base, which sets them
            // off from fronts of the same fabric.
            if (jacket)
                foreach (var left in new[] { true, false })
                    CelPainter.Paint(c, Cut.Lapel(b, left, t.Buttons ? b.WaistY + 0.05f : b.ChestY - 0.3f, 0.14f), t.F with { Base = Tone.Shade(t.F.Base, 0.08f) }, printedFronts ? 0.02f : 0.05f);
            // Three buttons step down by 0.32, at 0.2, 0.52 and 0.84 below the chest line. On a
            // jacket they sit 0.12 to one side, on a shirt on the centre line. Without a Cuff
            // colour they fall back to light grey.
            if (t.Buttons)
                for (int i = 0; i < 3; i++) CelPainter.Paint(c, Circle(jacket ? 0.12f : 0.0f, b.ChestY - 0.2f - i * 0.32f, 0.035f), new Fabric(t.Cuff != null ? Tone.Hex(t.Cuff) : Tone.Hex("#EEEEEE")), 0.01f, 0.015f);
            // The two loops meet at the centre line and are joined first, so they are painted as
            // one shape. The colour is fixed and does not follow the fabric.
            if (t.Bow) CelPainter.Paint(c, Union(Ellipse(-0.09f, b.NeckBaseY - 0.22f, 0.09f, 0.05f), Ellipse(0.09f, b.NeckBaseY - 0.22f, 0.09f, 0.05f)), Fabric.Of("#E0466E"), 0.03f);
            // A single crease on one side of the waist; its X values are shares of WaistHalf, so
            // it stays inside the body on a narrower figure.
            CelPainter.Line(c, Tone.Alpha(t.F.LineColor, 0.5f), 0.018f, P(b.WaistHalf * 0.5f, b.WaistY + 0.25f), P(b.WaistHalf * 0.7f, b.WaistY - 0.05f));
        }));
        // The cap of 1.08 separates short from long: 0.45 gives 0.45, 0.45 and false, while 1.6
        // gives 1.08, 1.6 and true. The factor 0.7 turns the smallest jacket ease, 0.08, into the
        // 0.056 named in the note on the shirts, so the two must change together.
        if (t.Variant != "1")
            foreach (var (_, p) in Sleeves(sk, cat, t.Name, prefix, t.F, Math.Min(t.SleeveEnd, 1.08f), t.SleeveEnd, t.Ease * 0.7f, t.SleeveEnd > 1.08f, t.Flare, t.Cuff != null ? Tone.Hex(t.Cuff) : null))
                pieces.Add(p);
        return new GarmentItem(true, cat, t.Name, t.Type, t.Variant, pieces);
    }
}
