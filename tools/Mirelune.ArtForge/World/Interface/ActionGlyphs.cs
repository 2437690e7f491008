/*
 * Builds the shape of each action icon as an Outlined, leaving colour, outline and shadow to
 * ActionIconsStep. That step walks Names, passes each entry to Build, then paints and disposes the
 * result. Build starts from an empty Outlined and adds strokes, solid areas and cuts to it in
 * sequence, so the order of calls within a case is part of the drawing. Coordinates are fixed
 * numbers in the 160 x 160 box, with y growing downwards.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// Silhouettes of the action icons (back, finish, save, reset, share, gallery, load, mute, unmute, close,
/// language, love) in a 160 x 160 box; <see cref="ActionIconsStep"/> paints them white with a coloured outline.
/// </summary>
public static class ActionGlyphs
{
    /// <summary>
    /// Each entry is both the key for Build and the file name under UI/Icons, so a new icon needs
    /// an entry here and a case of the same spelling in Build.
    /// </summary>
    public static readonly string[] Names = { "Back", "Finish", "Save", "Reset", "Share", "Gallery", "Load", "Mute", "Unmute", "Close", "Language", "Love", "Camera" };

    /// <summary>
    /// Returns a fresh Outlined on each call, and the caller disposes it. A name without a case
    /// throws, which stops a misspelt entry from yielding an empty picture.
    /// </summary>
    public static Outlined Build(string name)
    {
        var o = new Outlined();
        switch (name)
        {
            case "Back":
                o.Stroke(Line(P(118, 80), P(46, 80)), 22).Stroke(Line(P(80, 44), P(44, 80), P(80, 116)), 22);
                break;
            case "Finish":
                o.Stroke(Line(P(36, 84), P(66, 114), P(124, 48)), 24);
                break;
            case "Save":
                // The triangle reaches 8 units past the body, so the whole rounded corner goes.
                // Its slanted side leaves a bevel from (112, 28) to (132, 48).
                o.Add(RoundRect(28, 28, 104, 104, 16)).Cut(Polygon(P(104, 20), P(140, 20), P(140, 56)));
                o.Cut(RoundRect(50, 84, 60, 34, 6)).Cut(RoundRect(54, 40, 44, 24, 4));
                // Added after the cuts because it sits inside the upper slot; cutting later would
                // remove it again.
                o.Add(RoundRect(84, 44, 10, 16, 2));
                break;
            case "Reset":
            {
                // A clockwise arc with the arrowhead at its end, pointing on along the circle.
                const float start = -60, sweep = 290, radius = 44;
                using var arc = new SKPath();
                arc.AddArc(new SKRect(80 - radius, 80 - radius, 80 + radius, 80 + radius), start, sweep);
                // The arc path is disposed at the end of this case, so the Outlined that outlives
                // it gets a copy.
                o.Stroke(new SKPath(arc), 20);
                // The arc ends at -60 + 290 = 230 degrees, which puts (ex, ey) near (51.7, 46.3),
                // at the upper left.
                double end = (start + sweep) * Math.PI / 180;
                float ex = 80 + radius * (float)Math.Cos(end), ey = 80 + radius * (float)Math.Sin(end);
                // The unit tangent for growing angles, here about (0.77, -0.64): right and up, the
                // way the arc is travelling.
                float dx = -(float)Math.Sin(end), dy = (float)Math.Cos(end);
                // The tip lies 30 ahead along the tangent, near (74.7, 27.0). The two base corners
                // lie 4 behind the arc's end and 26 to either side, well outside the stroke's half
                // width of 10.
                o.Add(Polygon(P(ex + dx * 30, ey + dy * 30), P(ex - dx * 4 + dy * 26, ey - dy * 4 - dx * 26), P(ex - dx * 4 - dy * 26, ey - dy * 4 + dx * 26)));
                break;
            }
            case "Share":
                o.Stroke(Line(P(110, 42), P(50, 80), P(110, 118)), 12);
                o.Add(Circle(112, 40, 22)).Add(Circle(48, 80, 22)).Add(Circle(112, 120, 22));
                break;
            case "Gallery":
                o.Add(RoundRect(20, 32, 120, 96, 16)).Cut(RoundRect(34, 46, 92, 68, 8));
                // The hills stand on y = 114, the lower edge of the window just cut, so they join
                // the frame.
                o.Add(Polygon(P(34, 114), P(66, 74), P(88, 100), P(102, 86), P(126, 114)));
                o.Add(Circle(104, 62, 10));
                break;
            case "Load":
                o.Add(Smooth(P(22, 44), P(60, 40), P(72, 52), P(138, 52), P(138, 128), P(22, 128)));
                o.Add(RoundRect(20, 40, 56, 30, 10)).Add(RoundRect(20, 56, 120, 74, 12));
                // The upward arrow is cut last so that it goes through the folder's front.
                o.Cut(Polygon(P(80, 66), P(106, 96), P(90, 96), P(90, 118), P(70, 118), P(70, 96), P(54, 96)));
                break;
            case "Mute":
                Speaker(o);
                o.Stroke(Line(P(104, 62), P(136, 98)), 14).Stroke(Line(P(136, 62), P(104, 98)), 14);
                break;
            case "Unmute":
            {
                Speaker(o);
                // Both waves are ellipse arcs from -50 to 50 degrees, so they bulge to the right
                // and are symmetrical about y = 80, the speaker's middle.
                using var small = new SKPath(); small.AddArc(new SKRect(82, 56, 114, 104), -50, 100);
                using var big = new SKPath(); big.AddArc(new SKRect(86, 36, 142, 124), -50, 100);
                o.Stroke(new SKPath(small), 12).Stroke(new SKPath(big), 12);
                break;
            }
            case "Close":
                o.Stroke(Line(P(46, 46), P(114, 114)), 24).Stroke(Line(P(114, 46), P(46, 114)), 24);
                break;
            case "Language":
                // A globe: the disc with its meridian and two parallels cut out as thin grooves.
                o.Add(Circle(80, 80, 62));
                using (var groove = Paints.Stroke(SKColors.White, 7))
                {
                    foreach (var line in new[] { Ellipse(80, 80, 26, 62), Line(P(18, 80), P(142, 80)), Line(P(30, 50), P(130, 50)), Line(P(30, 110), P(130, 110)) })
                    {
                        var cut = new SKPath();
                        // Turns the 7-wide stroke into a filled area, since a bare line has no
                        // area to cut. Only the stroke's geometry counts here, not its white
                        // colour.
                        groove.GetFillPath(line, cut);
                        line.Dispose();
                        o.Cut(cut);
                    }
                }
                break;
            case "Love":
                o.Add(Heart(80, 84, 128));
                break;
            case "Camera":
                o.Add(RoundRect(20, 48, 120, 84, 18)).Add(RoundRect(54, 32, 52, 30, 8)).Cut(Circle(80, 90, 30));
                // Refills the middle of the lens hole, leaving a ring-shaped gap 30 - 18 = 12
                // wide.
                o.Add(Circle(80, 90, 18));
                break;
            default: throw new ArgumentException($"No action icon '{name}'.");
        }
        return o;
    }

    /// <summary>
    /// Body shared by Mute and Unmute. It ends at x = 84, which leaves the right side free for the
    /// cross or the waves.
    /// </summary>
    static void Speaker(Outlined o) => o.Add(Polygon(P(22, 62), P(48, 62), P(84, 32), P(84, 128), P(48, 98), P(22, 98)));
}
