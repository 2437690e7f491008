/*
 * Builds the girl's accessory catalog as a lazy sequence of items, each pairing catalog data with
 * the mesh pieces that draw it. Tables of names, types and colours drive the work: a cut, wrap,
 * frame or kind number picks the shape, and a fabric or colour fills it. Shoes, scarves and
 * glasses are handed to shared builders, while earrings and bags are drawn here through paint
 * callbacks given to Piece. World y grows upwards but Skia calls the smaller y Top, so Bounds.Top
 * is a shape's lowest edge and Bounds.Bottom its highest.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.SharedAccessories;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Girl;

/// <summary>The girl's shoes, scarves, glasses, earrings and bags.</summary>
public static class GirlAccessories
{
    /// <summary>
    /// An iterator: nothing is built until the caller enumerates, and enumerating twice builds the
    /// items twice, so a caller that needs them more than once should keep a list.
    /// </summary>
    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        var shoes = new (string Name, string Type, ShoeArt.Cut Cut)[]
        {
            ("Shoes_1", "none", ShoeArt.Cut.Ballet), ("Shoes_2", "none", ShoeArt.Cut.Trainer), ("Shoes_3", "none", ShoeArt.Cut.Pump),
            ("Shoes_4", "park", ShoeArt.Cut.KneeBoot), ("Shoes_5", "park", ShoeArt.Cut.Sandal), ("Shoes_6", "none", ShoeArt.Cut.MaryJane),
            ("Shoes_7", "rest", ShoeArt.Cut.Loafer), ("Shoes_8", "none", ShoeArt.Cut.HighTop), ("Shoes_9", "none", ShoeArt.Cut.Wedge),
            ("Shoes_10", "park", ShoeArt.Cut.AnkleBoot), ("Shoes_11", "none", ShoeArt.Cut.Platform), ("Shoes_12", "park", ShoeArt.Cut.Espadrille),
        };
        foreach (var (name, type, cut) in shoes) yield return ShoeArt.Item(sk, name, type, cut);
        yield return Scarf(sk, "Scarf_1", "none", Wrap.Loop, Fabric.Of("#F4A7B9", new Pattern(PatternKind.Stripes, Tone.Hex("#FFFFFF"), 0.07f, 30)));
        yield return Scarf(sk, "Scarf_2", "park", Wrap.Chunky, Fabric.Of("#F2D16B"));
        yield return Scarf(sk, "Scarf_3", "none", Wrap.Knot, Fabric.Of("#7FB7E6", new Pattern(PatternKind.Dots, Tone.Hex("#FFFFFF"), 0.1f)));
        yield return Scarf(sk, "Scarf_4", "rest", Wrap.Bandana, Fabric.Of("#E25B6A", new Pattern(PatternKind.Floral, Tone.Hex("#FFFFFF"), 0.1f)));
        yield return Scarf(sk, "Scarf_5", "none", Wrap.Chunky, Fabric.Of("#B9A3E3", new Pattern(PatternKind.Stripes, Tone.Hex("#FFFFFF"), 0.06f)));
        yield return Scarf(sk, "Scarf_6", "park", Wrap.Loop, Fabric.Of("#9ED9B8"));
        yield return Scarf(sk, "Scarf_7", "none", Wrap.Bandana, Fabric.Of("#F7D36B", new Pattern(PatternKind.Dots, Tone.Hex("#E2574C"), 0.09f)));
        yield return SharedAccessories.Glasses(sk, "Glasses_1", "none", Frame.Round, "#8A5A3C");
        yield return SharedAccessories.Glasses(sk, "Glasses_2", "none", Frame.Cat, "#D9436A");
        yield return SharedAccessories.Glasses(sk, "Glasses_3", "park", Frame.Heart, "#F06A9A", "#FF7FA8");
        yield return SharedAccessories.Glasses(sk, "Glasses_4", "park", Frame.Aviator, "#C9A54A", "#4A5A70");
        yield return SharedAccessories.Glasses(sk, "Glasses_5", "none", Frame.Square, "#2E2E3A");
        yield return SharedAccessories.Glasses(sk, "Glasses_6", "none", Frame.Round, "#F4D27A");
        yield return SharedAccessories.Glasses(sk, "Glasses_7", "park", Frame.Cat, "#2E2E3A", "#3A3040");
        yield return SharedAccessories.Glasses(sk, "Glasses_8", "rest", Frame.Heart, "#C9A54A");
        foreach (var e in Earrings(sk)) yield return e;
        foreach (var bag in Bags(sk)) yield return bag;
    }

    static IEnumerable<GarmentItem> Earrings(SkeletonSpec sk)
    {
        var b = sk.Body;
        // Kind is matched by number in the paint switch below, so a new entry needs a case there
        // or it is drawn as the star.
        var defs = new (string Name, string Type, int Kind, string Hex)[]
        {
            ("Earrings_1", "none", 0, "#F4D27A"), ("Earrings_2", "none", 1, "#F4D27A"), ("Earrings_3", "park", 2, "#F06A9A"),
            ("Earrings_4", "none", 3, "#FFFFFF"), ("Earrings_5", "rest", 4, "#7FD6E8"), ("Earrings_6", "none", 5, "#C9A54A"),
            ("Earrings_7", "none", 6, "#9ED9B8"), ("Earrings_8", "park", 7, "#F4D27A"), ("Earrings_9", "none", 8, "#D9D9E6"), ("Earrings_10", "rest", 9, "#E2574C"),
        };
        foreach (var (name, type, kind, hex) in defs)
        {
            var f = new Fabric(Tone.Hex(hex), Gloss: 0.9f);
            var pieces = new List<MeshPiece>();
            foreach (var left in BodyPaths.Sides)
            {
                var ear = BodyPaths.Ear(b, left).Bounds;
                float x = ear.MidX, y = ear.Top + 0.03f; // lobe (Top is the lower y in world units)
                // The callback captures x, y, kind and f, which are fresh for each pass of their
                // loops, so each ear keeps its own position and style even if the painting runs
                // later.
                pieces.Add(Piece(sk, "Earrings", name, left ? "_L" : "_R", Region.Head, c =>
                {
                    switch (kind)
                    {
                        case 0: CelPainter.Paint(c, Circle(x, y - 0.02f, 0.075f), f, 0.02f, 0.02f); break;
                        // The wide dark stroke goes first and the narrower base colour on top,
                        // leaving a rim of (0.06 - 0.035) / 2 = 0.0125 on both edges of the ring.
                        // Its top sits 0.01 under the lobe point.
                        case 1: CelPainter.Stroke(c, Circle(x, y - 0.17f, 0.16f), f.LineColor, 0.06f); CelPainter.Stroke(c, Circle(x, y - 0.17f, 0.16f), f.Base, 0.035f); break;
                        case 2: CelPainter.Paint(c, Pattern.Heart(x, y - 0.22f, 0.13f), f, 0.03f, 0.02f); CelPainter.Line(c, f.LineColor, 0.02f, P(x, y), P(x, y - 0.13f)); break;
                        // The shade is set explicitly for the pearl on a copy of the fabric, so f
                        // itself stays unchanged.
                        case 3: CelPainter.Paint(c, Circle(x, y - 0.11f, 0.09f), f with { ShadeOverride = Tone.Hex("#E6E0EA") }, 0.03f, 0.02f); break;
                        case 4: CelPainter.Paint(c, Polygon(P(x, y), P(x + 0.1f, y - 0.2f), P(x, y - 0.42f), P(x - 0.1f, y - 0.2f)), f, 0.03f, 0.02f); break;
                        // The wire is drawn first and runs 0.04 into the drop, whose top is at y -
                        // 0.26, so the drop hides the wire's end and no gap shows.
                        case 6: CelPainter.Line(c, f.LineColor, 0.02f, P(x, y), P(x, y - 0.3f)); CelPainter.Paint(c, Ellipse(x, y - 0.36f, 0.07f, 0.1f), f, 0.03f, 0.02f); break;
                        // Three beads shrink downwards: radii 0.055, 0.047 and 0.039 at 0.06, 0.19
                        // and 0.32 below the lobe. The 0.13 step exceeds the sum of neighbouring
                        // radii, so they stay apart.
                        case 7: foreach (var k in new[] { 0, 1, 2 }) CelPainter.Paint(c, Circle(x, y - 0.06f - k * 0.13f, 0.055f - k * 0.008f), f, 0.02f, 0.018f); break;
                        case 8: CelPainter.Stroke(c, Ellipse(x, y - 0.2f, 0.1f, 0.2f), f.LineColor, 0.055f); CelPainter.Stroke(c, Ellipse(x, y - 0.2f, 0.1f, 0.2f), f.Base, 0.03f); break;
                        // The wire stops at y - 0.12, exactly where the flat top of the
                        // downward-pointing triangle begins.
                        case 9: CelPainter.Line(c, f.LineColor, 0.02f, P(x, y), P(x, y - 0.12f)); CelPainter.Paint(c, Polygon(P(x - 0.13f, y - 0.12f), P(x + 0.13f, y - 0.12f), P(x, y - 0.38f)), f, 0.03f, 0.02f); break;
                        // Kind 5 (Earrings_6) has no case of its own and arrives here, as would an
                        // unlisted number.
                        default: CelPainter.Paint(c, Pattern.Star(x, y - 0.2f, 0.15f), f, 0.03f, 0.02f); CelPainter.Line(c, f.LineColor, 0.02f, P(x, y), P(x, y - 0.07f)); break;
                    }
                }));
            }
            yield return new GarmentItem(true, "Earrings", name, type, "", pieces);
        }
    }

    static IEnumerable<GarmentItem> Bags(SkeletonSpec sk)
    {
        var b = sk.Body;
        // Variant picks the drawing branch and Kind then picks the shape inside it, so the two
        // must agree: 0, 1, 2 and 6 are hand shapes, 3, 4, 5 and 7 shoulder shapes. Kinds 0 and 3
        // use the default arm of their branch. Two bags may share a kind, as Bags_3 and Bags_8 do,
        // and differ in fabric.
        var defs = new (string Name, string Type, string Variant, int Kind, Fabric F)[]
        {
            ("Bags_1", "none", "hand", 0, Fabric.Of("#E4576B")),
            ("Bags_2", "park", "hand", 1, Fabric.Of("#F7D36B", new Pattern(PatternKind.Stripes, Tone.Hex("#FFFFFF"), 0.08f))),
            ("Bags_3", "none", "hand", 2, Fabric.Of("#6E4A8E")),
            ("Bags_4", "none", "shoulder", 3, Fabric.Of("#B5794A")),
            ("Bags_5", "park", "shoulder", 4, Fabric.Of("#7FC4A8")),
            ("Bags_6", "rest", "shoulder", 5, Fabric.Of("#2E2E3A")),
            ("Bags_7", "none", "hand", 6, Fabric.Of("#7FB7E6", new Pattern(PatternKind.Dots, Tone.Hex("#FFFFFF"), 0.08f))),
            ("Bags_8", "rest", "hand", 2, Fabric.Of("#D9B45A")),
            ("Bags_9", "none", "shoulder", 7, Fabric.Of("#F28BA8")),
        };
        foreach (var (name, type, variant, kind, f) in defs)
        {
            MeshPiece piece;
            if (variant == "hand")
            {
                // The false asks for the right hand and must match the Hand_R bone below,
                // otherwise the bag would be placed at one hand and follow the other.
                var hand = BodyShape.Sided(b.HandTip, false);
                piece = Piece(sk, "Bags", name, "", Region.Rigid("Hand_R"), c =>
                {
                    float x = hand.X - 0.05f, y = hand.Y + 0.05f;
                    // The handle is painted before the body, which then covers its lower part. For
                    // kind 6 the ring reaches down to y - 0.25 and the round body up to y - 0.23,
                    // so they overlap by 0.02.
                    var handle = kind == 6 ? Circle(x, y - 0.1f, 0.15f) : Ellipse(x, y - 0.12f, 0.2f, 0.2f);
                    CelPainter.Stroke(c, handle, f.LineColor, 0.06f); CelPainter.Stroke(c, handle, kind == 6 ? Tone.Hex("#E0B070") : f.Base, 0.03f);
                    // The rectangle in the default arm is given its smaller y first, as SKRect
                    // expects, so y - 0.8 is the bag's base and y - 0.25 its upper edge.
                    SKPath body = kind switch
                    {
                        1 => Polygon(P(x - 0.42f, y - 0.25f), P(x + 0.42f, y - 0.25f), P(x + 0.3f, y - 0.85f), P(x - 0.3f, y - 0.85f)),
                        // a structured top-handle bag: narrow at the frame, wide at the base
                        2 => Smooth(new List<SKPoint> { P(x - 0.28f, y - 0.22f), P(x + 0.28f, y - 0.22f), P(x + 0.42f, y - 0.72f), P(x, y - 0.76f), P(x - 0.42f, y - 0.72f) }, tension: 0.45f),
                        6 => Circle(x, y - 0.55f, 0.32f),
                        _ => RoundRect(new SKRect(x - 0.34f, y - 0.8f, x + 0.34f, y - 0.25f), 0.1f),
                    };
                    CelPainter.Paint(c, body, f, 0.1f);
                    if (kind == 2)
                    {
                        // Growing the body by 0.01 before clipping lets the frame band lap just
                        // over the painted edge. Clearing Print keeps the band plain even if the
                        // bag's fabric has a pattern.
                        CelPainter.Paint(c, Intersect(Grow(body, 0.01f), Rect(-5, y - 0.34f, 5, y - 0.2f)), f with { Base = Tone.Shade(f.Base, 0.12f), Print = null }, 0.02f);
                        CelPainter.Line(c, Tone.Alpha(f.LineColor, 0.5f), 0.016f, P(x - 0.36f, y - 0.62f), P(x, y - 0.66f), P(x + 0.36f, y - 0.62f));
                    }
                    // Bounds.Bottom is the highest y, so the clasp sits 0.1 below the bag's upper
                    // edge whatever the shape: for kind 6 that is y - 0.33.
                    CelPainter.Paint(c, Circle(x, body.Bounds.Bottom - 0.1f, 0.05f), Fabric.Of("#F4D27A"), 0.01f, 0.015f);
                });
            }
            else
            {
                piece = Piece(sk, "Bags", name, "", Region.Torso, c =>
                {
                    // The strap starts at positive x and the bag hangs at negative x, so the strap
                    // crosses the chest.
                    var strapTop = P(b.ShoulderHalf * 0.6f, b.ShoulderY + 0.02f);
                    var bagAt = kind == 5 ? P(-b.HipHalf * 0.55f, b.HipY + 0.05f) : P(-b.HipHalf * 0.65f, b.HipY + 0.15f);
                    // The middle point is the midpoint nudged by 0.1 and 0.05 so the strap bows
                    // instead of running straight. It must stay open, or the curve would return
                    // from the bag to the shoulder.
                    var strap = Shapes.Smooth(new List<SKPoint> { strapTop, P((strapTop.X + bagAt.X) / 2 + 0.1f, (strapTop.Y + bagAt.Y) / 2 + 0.05f), bagAt }, closed: false);
                    CelPainter.Stroke(c, strap, Tone.Outline(f.Base), 0.085f);
                    CelPainter.Stroke(c, strap, Tone.Shade(f.Base, 0.1f), 0.05f);
                    // Each shape reaches at least up to bagAt.Y and is painted after the strap, so
                    // the strap's end disappears behind the bag.
                    SKPath body = kind switch
                    {
                        4 => Smooth(new List<SKPoint> { P(bagAt.X - 0.42f, bagAt.Y), P(bagAt.X + 0.42f, bagAt.Y), P(bagAt.X + 0.34f, bagAt.Y - 0.62f), P(bagAt.X - 0.34f, bagAt.Y - 0.62f) }, tension: 0.5f),
                        5 => RoundRect(new SKRect(bagAt.X - 0.42f, bagAt.Y - 0.5f, bagAt.X + 0.42f, bagAt.Y + 0.05f), 0.1f),
                        7 => Polygon(P(bagAt.X - 0.34f, bagAt.Y + 0.05f), P(bagAt.X + 0.34f, bagAt.Y + 0.05f), P(bagAt.X + 0.42f, bagAt.Y - 0.72f), P(bagAt.X - 0.42f, bagAt.Y - 0.72f)),
                        _ => RoundRect(new SKRect(bagAt.X - 0.36f, bagAt.Y - 0.58f, bagAt.X + 0.36f, bagAt.Y + 0.03f), 0.16f),
                    };
                    CelPainter.Paint(c, body, f, 0.1f);
                    // Keeps the top 0.24 of the body as the flap; the upper limit of 5 only has to
                    // lie above the bag. Cutting it from the body makes its sides follow the bag's
                    // outline.
                    var flap = Intersect(body, Rect(-5, body.Bounds.Bottom - 0.24f, 5, 5));
                    CelPainter.Paint(c, flap, f with { Base = Tone.Shade(f.Base, 0.08f) }, 0.03f);
                    // The clasp straddles the flap's lower edge, which is flap.Bounds.Top. For
                    // kind 5 the body tops out at bagAt.Y + 0.05, the flap ends at bagAt.Y - 0.19,
                    // and the clasp spans bagAt.Y - 0.24 to bagAt.Y - 0.15.
                    CelPainter.Paint(c, RoundRect(new SKRect(bagAt.X - 0.06f, flap.Bounds.Top - 0.05f, bagAt.X + 0.06f, flap.Bounds.Top + 0.04f), 0.02f), Fabric.Of("#F4D27A"), 0.01f, 0.015f);
                });
            }
            yield return new GarmentItem(true, "Bags", name, type, variant, new[] { piece });
        }
    }
}
