/*
 * Holds the drawing code and variant tables for the swappable mouths, eyebrows and eyeshadows.
 * Each table pairs a sprite name with what its painter needs: a mouth has its own callback, a brow
 * has a ready-made path for PaintBrow, and an eyeshadow has a colour and two switches for
 * PaintShadow. FaceStep walks the tables and gives each entry a cell of the matching constant
 * size. Coordinates are world units with y up around the cell centre, so a new variant has to fit
 * within half the cell size on each side.
 */
using Mirelune.ArtForge.Characters.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.Characters.Face;

/// <summary>The girl's swappable face features: mouths, eyebrows (drawn white for the tint) and eyeshadows.</summary>
public static class FeatureArt
{
    /// <summary>
    /// Cell sizes in world units, shared by all variants of a feature. With a centred pivot a mouth
    /// has 0.35 to each side and 0.21 up and down; Mouth_4, whose lowest point is -0.18, comes
    /// close to that limit.
    /// </summary>
    public const float MouthW = 0.7f, MouthH = 0.42f, BrowW = 0.6f, BrowH = 0.3f, ShadowW = 0.82f, ShadowH = 0.78f;

    static readonly SKColor Lip = Tone.Hex("#E07A88"), LipInk = Tone.Hex("#9C3F4E"), MouthIn = Tone.Hex("#8E2E3C"), Tongue = Tone.Hex("#F08C98");

    /// <summary>
    /// The outline colour is derived from the lip colour passed in, so each lipstick shade gets a
    /// matching edge rather than the common LipInk.
    /// </summary>
    static void Lips(SKCanvas c, SKPath p, SKColor col) => CelPainter.Paint(c, p, new Fabric(col, LineOverride: Tone.Outline(col), Gloss: 0.6f), 0.04f, 0.022f);

    /// <summary>
    /// w is half the width and depth the drop below y = 0. OpenSmile(0.18, 0.17) puts the corners
    /// at (±0.18, 0.04), the lowest point at -0.17 and the lower side points at (±0.099, -0.136).
    /// </summary>
    static SKPath OpenSmile(float w, float depth) => Smooth(new List<SKPoint> { P(-w, 0.04f), P(0, 0.0f), P(w, 0.04f), P(w * 0.55f, -depth * 0.8f), P(0, -depth), P(-w * 0.55f, -depth * 0.8f) });

    public static readonly (string Name, Action<SKCanvas> Draw)[] Mouths =
    {
        ("Mouth_1", c => { CelPainter.Line(c, LipInk, 0.03f, P(-0.16f, 0.03f), P(0, -0.04f), P(0.16f, 0.03f)); Lips(c, Ellipse(0, -0.08f, 0.08f, 0.03f), Tone.Alpha(Lip, 0.7f)); }),
        ("Mouth_2", c =>
        {
            // The open mouth is built in layers: dark inside, then teeth and tongue clipped to the
            // opening, then the outline, which covers their cut edges.
            var m = OpenSmile(0.18f, 0.17f);
            CelPainter.Fill(c, m, MouthIn);
            c.Save(); c.ClipPath(m, antialias: true);
            // The rectangle is larger than the mouth; only its part above y = -0.03 and inside the
            // clip shows, as a row of upper teeth.
            CelPainter.Fill(c, Rect(-0.3f, -0.03f, 0.3f, 0.1f), SKColors.White);
            CelPainter.Fill(c, Ellipse(0, -0.16f, 0.1f, 0.06f), Tongue);
            c.Restore();
            // Stroked after Restore, since the clip would hide the half of the line that lies
            // outside the path.
            CelPainter.Stroke(c, m, LipInk, 0.026f);
        }),
        ("Mouth_3", c =>
        {
            var heart = Pattern.Heart(0, -0.01f, 0.1f);
            Lips(c, heart, Tone.Hex("#E8586E"));
            CelPainter.Line(c, Tone.Hex("#B03048"), 0.016f, P(-0.06f, 0.0f), P(0, -0.02f), P(0.06f, 0.0f));
        }),
        ("Mouth_4", c =>
        {
            var m = Smooth(new List<SKPoint> { P(-0.22f, 0.06f), P(0, 0.04f), P(0.22f, 0.06f), P(0.12f, -0.14f), P(0, -0.18f), P(-0.12f, -0.14f) });
            CelPainter.Fill(c, m, MouthIn);
            c.Save(); c.ClipPath(m, antialias: true);
            CelPainter.Fill(c, Rect(-0.3f, -0.0f, 0.3f, 0.1f), SKColors.White);
            CelPainter.Fill(c, Ellipse(0, -0.17f, 0.12f, 0.07f), Tongue);
            c.Restore();
            CelPainter.Stroke(c, m, LipInk, 0.026f);
        }),
        ("Mouth_5", c => { var o = Ellipse(0, -0.04f, 0.06f, 0.075f); CelPainter.Fill(c, o, MouthIn); CelPainter.Stroke(c, o, LipInk, 0.026f); }),
        ("Mouth_6", c => { CelPainter.Line(c, LipInk, 0.03f, P(-0.15f, -0.01f), P(0.02f, -0.04f), P(0.15f, 0.04f)); CelPainter.Line(c, LipInk, 0.02f, P(0.13f, 0.06f), P(0.17f, 0.02f)); }),
        ("Mouth_7", c =>
        {
            // The cupid's bow comes from two peaks at x = ±0.07 with a lower point between them at
            // x = 0.
            var upper = Smooth(new List<SKPoint> { P(-0.18f, 0.0f), P(-0.07f, 0.06f), P(0, 0.035f), P(0.07f, 0.06f), P(0.18f, 0.0f), P(0, -0.01f) });
            var lower = Smooth(new List<SKPoint> { P(-0.17f, -0.0f), P(0, -0.02f), P(0.17f, -0.0f), P(0.08f, -0.09f), P(0, -0.1f), P(-0.08f, -0.09f) });
            // The lower lip goes first so that the upper lip's edge lies on top where the two
            // meet.
            Lips(c, lower, Tone.Hex("#D2304A")); Lips(c, upper, Tone.Hex("#C02540"));
        }),
        ("Mouth_8", c =>
        {
            CelPainter.Line(c, LipInk, 0.028f, P(-0.17f, 0.04f), P(-0.09f, -0.04f), P(0, 0.01f));
            // Starts at (0, 0.01), where the first stroke ends, so the two dips join into one
            // line.
            CelPainter.Line(c, LipInk, 0.028f, P(0, 0.01f), P(0.09f, -0.04f), P(0.17f, 0.04f));
        }),
        ("Mouth_9", c =>
        {
            var upper = Smooth(new List<SKPoint> { P(-0.12f, 0.0f), P(-0.05f, 0.05f), P(0, 0.03f), P(0.05f, 0.05f), P(0.12f, 0.0f), P(0, -0.01f) });
            var lower = Smooth(new List<SKPoint> { P(-0.11f, -0.0f), P(0, -0.02f), P(0.11f, -0.0f), P(0.06f, -0.09f), P(0, -0.11f), P(-0.06f, -0.09f) });
            Lips(c, lower, Tone.Hex("#F08CA0")); Lips(c, upper, Tone.Hex("#E07A90"));
        }),
        ("Mouth_10", c =>
        {
            var m = Smooth(new List<SKPoint> { P(-0.2f, 0.05f), P(0, 0.02f), P(0.2f, 0.05f), P(0.12f, -0.09f), P(0, -0.12f), P(-0.12f, -0.09f) });
            // The whole opening is filled white, so this grin shows only teeth, split by the faint
            // line painted next.
            CelPainter.Fill(c, m, SKColors.White);
            CelPainter.Line(c, Tone.Alpha(LipInk, 0.5f), 0.012f, P(-0.16f, -0.01f), P(0, -0.03f), P(0.16f, -0.01f));
            CelPainter.Stroke(c, m, LipInk, 0.026f);
        }),
        ("Mouth_11", c =>
        {
            var lips = Smooth(new List<SKPoint> { P(-0.15f, 0.0f), P(-0.04f, 0.04f), P(0.06f, 0.03f), P(0.17f, 0.05f), P(0.07f, -0.07f), P(-0.06f, -0.06f) });
            Lips(c, lips, Tone.Hex("#C8506A"));
            CelPainter.Line(c, Tone.Hex("#8E2E44"), 0.016f, P(-0.13f, 0.0f), P(0.02f, 0.0f), P(0.16f, 0.04f));
        }),
    };

    /// <summary>
    /// A shaped brow: a curve from the inner end (x = -0.2) to the outer end, thick at the head and tapering to
    /// a fine tail, lifted by <paramref name="arch"/> and tilted by <paramref name="tilt"/>.
    /// </summary>
    public static SKPath Brow(float arch, float thick, float length = 0.44f, float tilt = 0f, float peak = 0.6f)
    {
        // The outline is sampled at nine steps along the length, with the upper and lower edges
        // collected separately, each from the inner end outwards.
        var top = new List<SKPoint>(); var bottom = new List<SKPoint>();
        const int n = 8;
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n, x = -0.2f + length * t;
            // Lift rises on a quarter sine to the full arch at t = peak, then falls on a cosine.
            // Both halves equal arch at the peak, so there is no step. The 0.9 stops the fall at
            // 81 degrees, leaving about 16% of the arch at the tail: 0.009 for an arch of 0.06.
            // Keep peak below 1, because at 1 the last sample divides zero by zero.
            float lift = t < peak ? arch * MathF.Sin(t / peak * MathF.PI / 2) : arch * MathF.Cos((t - peak) / (1 - peak) * MathF.PI / 2 * 0.9f);
            float y = lift + tilt * t - 0.02f;
            // Thickness goes from 1.05 times thick at the head to 0.2 times at the tail, so 0.075
            // tapers from about 0.079 to 0.015. The square of t keeps most of the loss near the
            // tail.
            float w = thick * (1.05f - 0.85f * t * t);
            top.Add(P(x, y + w * 0.5f)); bottom.Add(P(x + 0.01f, y - w * 0.5f));
        }
        // Reversing the lower edge makes the joined list run out along the top and back along the
        // bottom; without it the outline would cross itself.
        bottom.Reverse();
        return Smooth(top.Concat(bottom).ToList(), tension: 0.7f);
    }

    /// <summary>Left eyebrow shapes (outer end at +x), white so that the renderer colour tints them.</summary>
    public static readonly (string Name, SKPath Shape)[] Brows =
    {
        ("Eyebrows_1", Brow(0.06f, 0.075f)),
        ("Eyebrows_2", Brow(0.02f, 0.085f, 0.45f, -0.02f)),
        ("Eyebrows_3", Brow(0.1f, 0.07f, 0.44f, 0f, 0.55f)),
        ("Eyebrows_4", Brow(0.04f, 0.06f, 0.36f)),
        ("Eyebrows_5", Brow(0.05f, 0.075f, 0.44f, 0.08f, 0.7f)),
        ("Eyebrows_6", Brow(0.03f, 0.07f, 0.44f, -0.07f, 0.4f)),
        ("Eyebrows_7", Brow(0.08f, 0.1f, 0.46f, 0.02f)),
        ("Eyebrows_8", Brow(0.12f, 0.05f, 0.42f, 0.02f, 0.5f)),
        ("Eyebrows_9", Brow(0.0f, 0.09f, 0.4f, 0.0f)),
    };

    /// <summary>
    /// A brow in white for the tint, with a dark rim and a few hair strokes at its head: the tint multiplies
    /// them to a deeper shade of the brow colour, so a dark brown brow still has an edge on the darkest skins.
    /// </summary>
    public static void PaintBrow(SKCanvas c, SKPath shape)
    {
        CelPainter.Fill(c, shape, SKColors.White);
        CelPainter.Shadow(c, shape, Rect(0.08f, -0.2f, 0.4f, 0.2f), new Fabric(Tone.Hex("#E2DCDA")), 1f);
        c.Save(); c.ClipPath(shape, antialias: true);
        // Bounds.Top is the smallest y, which is the lower edge here because y points up.
        var b = shape.Bounds;
        for (int i = 0; i < 4; i++)
        {
            // Four strokes start 0.025 in from the inner end and stand 0.028 apart, so the last
            // begins 0.109 along; the clip trims their ends to the brow.
            float x = b.Left + 0.025f + i * 0.028f;
            CelPainter.Line(c, Tone.Hex("#7A706E"), 0.009f, P(x, b.Top - 0.01f), P(x + 0.02f, b.Bottom + 0.01f));
        }
        c.Restore();
        // The rim comes last and outside the clip, so it keeps its full width over the ends of the
        // hair strokes.
        CelPainter.Stroke(c, shape, Tone.Hex("#3C3533"), 0.02f);
    }

    /// <summary>
    /// Wing adds a pointed outer corner to the lid shape, Sparkle scatters small stars on top; an
    /// entry may use both, as Eyeshadow_6 does.
    /// </summary>
    public static readonly (string Name, SKColor Color, bool Wing, bool Sparkle)[] Shadows =
    {
        ("Eyeshadow_1", Tone.Hex("#E9A88C"), false, false),
        ("Eyeshadow_2", Tone.Hex("#E86F9C"), false, false),
        ("Eyeshadow_3", Tone.Hex("#A678D8"), true, false),
        ("Eyeshadow_4", Tone.Hex("#D9A63A"), false, true),
        ("Eyeshadow_5", Tone.Hex("#4C8FD8"), true, false),
        ("Eyeshadow_6", Tone.Hex("#6B4A45"), true, true),
        ("Eyeshadow_7", Tone.Hex("#5CB88A"), false, false),
        ("Eyeshadow_8", Tone.Hex("#F2B6C6"), false, true),
        ("Eyeshadow_9", Tone.Hex("#8A5A9E"), true, false),
    };

    public static void PaintShadow(SKCanvas c, SKColor col, bool wing, bool sparkle)
    {
        var lid = Ellipse(0.03f, 0.14f, 0.36f, 0.33f);
        // The wing is merged into the lid before painting, so the translucent colour is laid down
        // once and does not darken where the two overlap.
        if (wing) lid = Union(lid, Smooth(new List<SKPoint> { P(0.16f, 0.24f), P(0.33f, 0.25f), P(0.41f, 0.27f), P(0.3f, 0.14f), P(0.2f, 0.06f) }, tension: 0.8f));
        // Colour is solid at the centre, 90% at 0.7 of the radius (0.252 units) and gone at 0.36,
        // so the shadow melts into the skin without an outline.
        using var grad = SKShader.CreateRadialGradient(new SKPoint(0.02f, 0.05f), 0.36f, new[] { col, Tone.Alpha(col, 0.9f), Tone.Alpha(col, 0f) }, new[] { 0f, 0.7f, 1f }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { IsAntialias = true, Shader = grad, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.02f) };
        c.DrawPath(lid, p);
        if (sparkle)
            foreach (var (x, y) in new[] { (-0.12f, 0.28f), (0.05f, 0.33f), (0.2f, 0.25f), (-0.02f, 0.26f) })
                CelPainter.Fill(c, Pattern.Star(x, y, 0.025f), Tone.Alpha(SKColors.White, 0.85f));
    }
}
