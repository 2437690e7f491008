/*
 * Builds the boy's scarves, ties and lapel flowers as garment items. Items is a lazy sequence that
 * yields the three groups in turn: scarves come ready from a shared helper, while ties and flowers
 * are listed in local tables and painted by callbacks defined here. The callbacks place everything
 * from the body's neck and chest measures and run only when a piece is drawn. Within each one,
 * later paint covers earlier paint, so the order of the calls decides what lies in front.
 */
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.SharedAccessories;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Boy;

/// <summary>The boy's scarves, ties (shown in the restaurant pose) and lapel flowers.</summary>
public static class BoyExtras
{
    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        var b = sk.Body;
        yield return Scarf(sk, "Scarf_1", "none", Wrap.Loop, Fabric.Of("#8A2F3A", new Pattern(PatternKind.Plaid, Tone.Hex("#4A1520"), 0.14f, 0, Tone.Hex("#E9C46A"))));
        yield return Scarf(sk, "Scarf_2", "park", Wrap.Chunky, Fabric.Of("#7A8FA8"));
        yield return Scarf(sk, "Scarf_3", "none", Wrap.Knot, Fabric.Of("#E9C46A"));
        yield return Scarf(sk, "Scarf_4", "park", Wrap.Bandana, Fabric.Of("#3D6FB0", new Pattern(PatternKind.Dots, Tone.Hex("#FFFFFF"), 0.08f)));
        yield return Scarf(sk, "Scarf_5", "none", Wrap.Chunky, Fabric.Of("#3A3F55", new Pattern(PatternKind.Stripes, Tone.Hex("#C0303E"), 0.05f)));
        yield return Scarf(sk, "Scarf_6", "rest", Wrap.Loop, Fabric.Of("#E9E4DA"));
        yield return Scarf(sk, "Scarf_7", "park", Wrap.Knot, Fabric.Of("#4E9C6E", new Pattern(PatternKind.Plaid, Tone.Hex("#2E5A40"), 0.12f, 0, Tone.Hex("#F7E07A"))));
        // the tie child is drawn only in the seated pose, so every tie is offered there only
        var ties = new (string Name, string Type, int Kind, Fabric F)[]
        {
            ("Tie_1", "rest", 0, Fabric.Of("#C0303E")),
            ("Tie_2", "rest", 0, Fabric.Of("#2F4F8F", new Pattern(PatternKind.Stripes, Tone.Hex("#D9B45A"), 0.06f, 40))),
            ("Tie_3", "rest", 1, Fabric.Of("#1E1E26")),
            ("Tie_4", "rest", 1, Fabric.Of("#D9436A", new Pattern(PatternKind.Dots, Tone.Hex("#FFFFFF"), 0.08f))),
            ("Tie_5", "rest", 2, Fabric.Of("#4E9C6E")),
            ("Tie_6", "rest", 0, Fabric.Of("#E9C46A", new Pattern(PatternKind.Plaid, Tone.Hex("#8A5A2C"), 0.1f))),
            ("Tie_7", "rest", 1, Fabric.Of("#C0303E", new Pattern(PatternKind.Dots, Tone.Hex("#FFFFFF"), 0.06f))),
            ("Tie_8", "rest", 2, Fabric.Of("#2E2E3A", new Pattern(PatternKind.Stripes, Tone.Hex("#8A8F99"), 0.03f, 40))),
        };
        foreach (var (name, type, kind, f) in ties)
            yield return new GarmentItem(false, "Tie", name, type, "", new[] { Piece(sk, "Tie", name, "", Region.Upper, c =>
            {
                // The tie hangs from a point 0.02 above the base of the neck; all its other
                // heights are offsets from there.
                float ny = b.NeckBaseY + 0.02f;
                // Kind 1 is a bow tie and returns early, so it gets no blade. Kinds 0 and 2 share
                // the code below and differ only in width and length.
                if (kind == 1)
                {
                    // The two triangles touch only at the point (0, ny); growing them by 0.02
                    // gives that joint some thickness, and the knot then covers it.
                    var bow = Union(Polygon(P(0, ny), P(-0.26f, ny + 0.13f), P(-0.26f, ny - 0.13f)), Polygon(P(0, ny), P(0.26f, ny + 0.13f), P(0.26f, ny - 0.13f)));
                    CelPainter.Paint(c, Grow(bow, 0.02f), f, 0.05f);
                    CelPainter.Paint(c, RoundRect(new SKRect(-0.05f, ny - 0.07f, 0.05f, ny + 0.07f), 0.02f), f, 0.02f);
                    return;
                }
                // w is half the blade's width. Kind 2 is slimmer and longer: 0.14 wide with its
                // tip 1.55 below ny, against 0.22 and 1.35 for kind 0.
                float w = kind == 2 ? 0.07f : 0.11f, len = kind == 2 ? 1.55f : 1.35f;
                // The blade widens down to 0.12 above the tip and then closes to a point.
                var blade = Polygon(P(-0.06f, ny - 0.1f), P(0.06f, ny - 0.1f), P(w, ny - len + 0.12f), P(0, ny - len), P(-w, ny - len + 0.12f));
                CelPainter.Paint(c, blade, f, 0.05f);
                // The knot reaches down to ny - 0.12 while the blade starts at ny - 0.1, so
                // painting it last hides the blade's top edge.
                CelPainter.Paint(c, Polygon(P(-0.09f, ny + 0.04f), P(0.09f, ny + 0.04f), P(0.06f, ny - 0.12f), P(-0.06f, ny - 0.12f)), f, 0.03f);
            }) });
        var flowers = new (string Name, string Type, int Petals, string Petal, string Centre)[]
        {
            ("Flowers_1", "none", 8, "#E8364A", "#9E1E30"), ("Flowers_2", "park", 12, "#F7C948", "#8A5A2C"),
            ("Flowers_3", "none", 5, "#FFFFFF", "#F2C230"), ("Flowers_4", "rest", 6, "#F49AC1", "#FFFFFF"),
            ("Flowers_5", "none", 10, "#B79BE6", "#F7E07A"), ("Flowers_6", "park", 4, "#7FB7E6", "#FFFFFF"), ("Flowers_7", "rest", 7, "#F28A3C", "#8A3A1C"),
        };
        // Flowers use a rigid chest region, unlike the ties, so the whole flower is bound to that
        // one part.
        foreach (var (name, type, petals, petal, centre) in flowers)
            yield return new GarmentItem(false, "Flowers", name, type, "", new[] { Piece(sk, "Flowers", name, "", Region.Rigid("Chest"), c =>
            {
                // The flower's centre, halfway out on the +x side of the chest; r scales the
                // petals and the middle, while stem and leaf have fixed sizes.
                float x = b.ChestHalf * 0.5f, y = b.ChestY + 0.15f, r = 0.2f;
                CelPainter.Paint(c, Limb(P(x, y), P(x - 0.08f, y - 0.45f), 0.025f, 0.02f), Fabric.Of("#4E9C4E"), 0.01f, 0.02f);
                CelPainter.Paint(c, Ellipse(x - 0.12f, y - 0.2f, 0.1f, 0.045f), Fabric.Of("#5FB05F"), 0.01f, 0.02f);
                var fp = new Fabric(Tone.Hex(petal), Gloss: 0.5f);
                for (int i = 0; i < petals; i++)
                {
                    // Petals are spread evenly round a full turn, in radians: eight petals stand
                    // 45 degrees apart.
                    float a = i * MathF.PI * 2 / petals;
                    // Each petal is built straight above the centre and then turned about it, with
                    // the angle converted to degrees. It spans 0.01 to 0.23 from the centre.
                    // Flowers with more than 8 petals get narrower ones, 0.044 instead of 0.072 in
                    // half width, to limit the overlap.
                    var pet = Rotated(Ellipse(x, y + r * 0.6f, r * (petals > 8 ? 0.22f : 0.36f), r * 0.55f), a * 180 / MathF.PI, P(x, y));
                    CelPainter.Paint(c, pet, fp, 0.03f, 0.02f);
                }
                // Painted last so that the disc, 0.07 in radius, covers the inner ends of the
                // petals.
                CelPainter.Paint(c, Circle(x, y, r * 0.35f), new Fabric(Tone.Hex(centre)), 0.02f, 0.02f);
            }) });
    }
}
