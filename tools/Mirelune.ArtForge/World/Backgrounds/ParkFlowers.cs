/*
 * Draws six bushes and then sixty loose blossoms, all flowers coming from the shared Blossom
 * method, which the blossom tree also uses. Fixed seeds make the layout repeat on each run. Loose
 * flowers are laid over the bushes, and both grow larger toward the viewer.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.World.Backgrounds.BackgroundFrame;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>Flower bushes and loose blossoms along the picture's sides, kept out of the middle.</summary>
public static class ParkFlowers
{
    static readonly SKColor[] Blossoms = { Hue.Hex("FF8FB0"), Hue.Hex("FFFFFF"), Hue.Hex("FFD45E"), Hue.Hex("C9A0F0"), Hue.Hex("FF6F7F") };

    public static void Draw(SKCanvas c)
    {
        Bush(c, 90, 1930, 1.3f, 0);
        Bush(c, Width - 110, 1980, 1.4f, 2);
        Bush(c, 260, 2110, 1.1f, 3);
        Bush(c, Width - 260, 2140, 1.0f, 1);
        Bush(c, 250, 1320, 0.5f, 4);
        Bush(c, 1040, 1330, 0.45f, 0);
        var rng = new Random(3);
        for (int i = 0; i < 60; i++)
        {
            bool left = i % 2 == 0;
            float t = (float)rng.NextDouble();
            float y = 1250 + t * (Height - 1250);
            // The strip on each side widens from 180 units at row 1250 to 320 at the bottom, with
            // even indices on the left and odd on the right.
            float edge = 180 + t * 140;
            float x = left ? (float)rng.NextDouble() * edge : Width - (float)rng.NextDouble() * edge;
            Blossom(c, x, y, 7 + t * 12, Blossoms[rng.Next(Blossoms.Length)]);
        }
    }

    static void Bush(SKCanvas c, float x, float y, float s, int tint)
    {
        using var shape = new SKPath();
        foreach (var (dx, dy, r) in new[] { (0f, -70f, 80f), (-80f, -40f, 60f), (80f, -40f, 62f), (-40f, -110f, 50f), (45f, -105f, 55f) })
            shape.AddCircle(x + dx * s, y + dy * s, r * s);
        using var bush = shape.Simplify() ?? new SKPath(shape);
        Toon.Fill(c, bush, Hue.Hex("4F9E58"), 4 * s, 18 * s, false);
        // The tint sets both the seed and the first colour, so bushes with equal tints share one
        // flower layout at different scales. Tint 2 picks colours 2, 3, 4, 0, 1 and so on; a
        // negative tint could give a negative index.
        var rng = new Random(tint * 31 + 1);
        for (int i = 0; i < 9; i++)
        {
            float bx = x + ((float)rng.NextDouble() * 200 - 100) * s, by = y + (-40 - (float)rng.NextDouble() * 110) * s;
            Blossom(c, bx, by, 13 * s, Blossoms[(tint + i) % Blossoms.Length]);
        }
    }

    /// <summary>A five-petal flower with a golden centre.</summary>
    public static void Blossom(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var petals = new SKPath();
        for (int i = 0; i < 5; i++)
        {
            // Starting at -90 degrees points the first petal up, and the others follow at
            // 72-degree steps.
            double a = -Math.PI / 2 + i * 2 * Math.PI / 5;
            petals.AddCircle(x + (float)Math.Cos(a) * r * 0.6f, y + (float)Math.Sin(a) * r * 0.6f, r * 0.48f);
        }
        using var flower = petals.Simplify() ?? new SKPath(petals);
        // The floor of 1.5 keeps outlines visible on flowers with a radius below 12.5.
        Toon.Fill(c, flower, color, Math.Max(1.5f, r * 0.12f), r * 0.15f, false);
        using var centre = Paints.Fill(Hue.Hex("F5B83A"));
        c.DrawCircle(x, y, r * 0.26f, centre);
    }
}
