/*
 * Paints a cartoon head from layered vector shapes, with offsets and sizes given as multiples of r
 * so that it scales as a whole. For the girl, a caller first calls GirlHairBack, then paints the
 * body, then calls Draw with the same centre and radius; otherwise the back hair covers the body
 * or misses the head. Draw lays down ears, face, features and front hair in that order, each over
 * the last.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// A big-headed, softly shaded portrait head of the girl or the boy, centred on (cx, cy) with radius r.
/// Used by the side buttons and the main-menu couple so both show the same two people.
/// </summary>
public static class ChibiHead
{
    /// <summary>
    /// CoupleFigures reads this same colour for necks, hands and bare limbs, so a change here keeps
    /// heads and bodies matched.
    /// </summary>
    public static readonly SKColor Skin = Hue.Hex("F7D0B6");
    public static readonly SKColor GirlHair = Hue.Hex("8A4E34");
    public static readonly SKColor BoyHair = Hue.Hex("4A3028");

    /// <summary>Hair that falls behind the shoulders; drawn before the body.</summary>
    public static void GirlHairBack(SKCanvas c, float cx, float cy, float r)
    {
        // The outline is mirrored about cx. Its lower edge rises to cy + 0.9r in the middle and
        // falls to cy + 1.75r at the sides, which gives two long locks.
        using var back = Smooth(P(cx, cy - r * 1.05f), P(cx + r * 0.95f, cy - r * 0.55f), P(cx + r * 1.12f, cy + r * 0.6f),
            P(cx + r * 1.05f, cy + r * 1.75f), P(cx + r * 0.5f, cy + r * 1.55f), P(cx, cy + r * 0.9f),
            P(cx - r * 0.5f, cy + r * 1.55f), P(cx - r * 1.05f, cy + r * 1.75f), P(cx - r * 1.12f, cy + r * 0.6f), P(cx - r * 0.95f, cy - r * 0.55f));
        Toon.Fill(c, back, GirlHair, r * 0.035f, r * 0.12f, false);
    }

    public static void Draw(SKCanvas c, float cx, float cy, float r, bool girl, bool eyesClosed)
    {
        float ow = r * 0.035f;
        // Ears, then the face.
        using (var ear = Ellipse(cx - r * 0.9f, cy + r * 0.12f, r * 0.16f, r * 0.2f)) Toon.Fill(c, ear, Skin, ow, r * 0.04f, false);
        // The ears are centred at 0.9r, about where the face ends, so the face painted next hides
        // their inner part.
        using (var ear = Ellipse(cx + r * 0.9f, cy + r * 0.12f, r * 0.16f, r * 0.2f)) Toon.Fill(c, ear, Skin, ow, r * 0.04f, false);
        using (var face = Smooth(P(cx, cy - r * 0.92f), P(cx + r * 0.9f, cy - r * 0.3f), P(cx + r * 0.78f, cy + r * 0.55f), P(cx, cy + r * 0.95f),
                   P(cx - r * 0.78f, cy + r * 0.55f), P(cx - r * 0.9f, cy - r * 0.3f)))
            Toon.Fill(c, face, Skin, ow, r * 0.08f, false);
        Face(c, cx, cy, r, girl, eyesClosed);
        // Hair goes on last so that it overlaps the forehead; its lower edge stays above the open
        // eyes, whose tops are at cy - 0.05r.
        if (girl) GirlFringe(c, cx, cy, r); else BoyHairCap(c, cx, cy, r);
    }

    static void Face(SKCanvas c, float cx, float cy, float r, bool girl, bool eyesClosed)
    {
        var ink = Hue.Hex("4A2436");
        foreach (float side in new[] { -1f, 1f })
        {
            // The side factor of -1 or 1 mirrors whatever it multiplies, so one pass serves both
            // eyes.
            float ex = cx + side * r * 0.36f, ey = cy + r * 0.12f;
            if (eyesClosed)
            {
                using var lid = Paints.Stroke(ink, r * 0.06f);
                // Skia angles run clockwise from three o'clock, so 195 to 345 degrees is the upper
                // part of the oval and the closed lid arches upward.
                c.DrawArc(new SKRect(ex - r * 0.17f, ey - r * 0.1f, ex + r * 0.17f, ey + r * 0.16f), 195, 150, false, lid);
                // The girl's lash starts near the outer corner of the lid and flicks outward and
                // up, side choosing the direction.
                if (girl) c.DrawLine(ex + side * r * 0.16f, ey - r * 0.0f, ex + side * r * 0.24f, ey - r * 0.08f, lid);
            }
            else
            {
                using var eye = Ellipse(ex, ey, r * 0.13f, r * 0.17f);
                Toon.Flat(c, eye, ink);
                using var glint = Paints.Fill(SKColors.White);
                // These offsets leave out side on purpose of one light: both eyes shine at the
                // upper right, with a smaller spot at the lower left.
                c.DrawCircle(ex + r * 0.04f, ey - r * 0.06f, r * 0.045f, glint);
                c.DrawCircle(ex - r * 0.04f, ey + r * 0.06f, r * 0.02f, glint);
            }
            using var blush = Paints.Glow(Hue.Hex("FF7F9A", 110), r * 0.08f);
            c.DrawOval(new SKRect(ex - r * 0.16f + side * r * 0.08f, ey + r * 0.2f, ex + r * 0.16f + side * r * 0.08f, ey + r * 0.32f), blush);
        }
        using var smile = Paints.Stroke(Hue.Hex("B2405A"), r * 0.045f);
        // From 20 to 160 degrees is the lower part of the oval, so the mouth curves up at its
        // ends.
        c.DrawArc(new SKRect(cx - r * 0.14f, cy + r * 0.32f, cx + r * 0.14f, cy + r * 0.5f), 20, 140, false, smile);
    }

    static void GirlFringe(SKCanvas c, float cx, float cy, float r)
    {
        // The points run over the crown to the right temple, then back along the uneven lower edge
        // that forms the fringe.
        using var fringe = Smooth(P(cx - r * 0.98f, cy + r * 0.2f), P(cx - r * 0.9f, cy - r * 0.6f), P(cx - r * 0.2f, cy - r * 1.08f),
            P(cx + r * 0.7f, cy - r * 0.85f), P(cx + r * 1.0f, cy + r * 0.1f), P(cx + r * 0.7f, cy - r * 0.25f),
            P(cx + r * 0.1f, cy - r * 0.42f), P(cx - r * 0.35f, cy - r * 0.2f), P(cx - r * 0.75f, cy - r * 0.15f));
        Toon.Fill(c, fringe, GirlHair, r * 0.035f, r * 0.1f);
        using var shine = Paints.Stroke(Hue.Light(GirlHair, 0.35f), r * 0.04f);
        c.DrawArc(new SKRect(cx - r * 0.55f, cy - r * 0.95f, cx + r * 0.2f, cy - r * 0.5f), 200, 70, false, shine);
        // Painted after the fringe and its shine, so the heart sits on top of the hair at the
        // upper right.
        using var bow = Heart(cx + r * 0.72f, cy - r * 0.72f, r * 0.36f);
        Toon.Fill(c, bow, Hue.Hex("F0446E"), r * 0.03f, r * 0.04f);
    }

    static void BoyHairCap(SKCanvas c, float cx, float cy, float r)
    {
        // Both sides end at cy + 0.05r, level with the ears' upper half, and the dips between them
        // shape the short front hair.
        using var hair = Smooth(P(cx - r * 0.95f, cy + r * 0.05f), P(cx - r * 0.98f, cy - r * 0.6f), P(cx - r * 0.4f, cy - r * 1.08f),
            P(cx + r * 0.45f, cy - r * 1.1f), P(cx + r * 0.98f, cy - r * 0.55f), P(cx + r * 0.92f, cy + r * 0.05f),
            P(cx + r * 0.75f, cy - r * 0.35f), P(cx + r * 0.1f, cy - r * 0.5f), P(cx - r * 0.5f, cy - r * 0.3f), P(cx - r * 0.8f, cy - r * 0.3f));
        Toon.Fill(c, hair, BoyHair, r * 0.035f, r * 0.1f);
        using var shine = Paints.Stroke(Hue.Light(BoyHair, 0.3f), r * 0.04f);
        c.DrawArc(new SKRect(cx - r * 0.4f, cy - r * 1.0f, cx + r * 0.5f, cy - r * 0.55f), 200, 80, false, shine);
    }
}
