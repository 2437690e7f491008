/*
 * Writes debug PNGs of dressed characters to the folder named by an environment variable, and does
 * nothing when that is unset. Run draws each couple in both pose families, then passes the same
 * RigComposer to Finish, CategorySheets and ScenePreview, while ThumbSheets works from the
 * resource folder. The folder is created before any of them runs, since the writers here expect it
 * to exist.
 */
using Mirelune.ArtForge.Forge;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>
/// Debug pictures of the dressed couple in both pose families, written only when ARTFORGE_PREVIEW names a
/// folder (never into Resources/). ARTFORGE_OUTFIT picks one of <see cref="PreviewOutfits"/> by index.
/// </summary>
public sealed class PreviewStep : IForgeStep
{
    public string Name => "preview";
    public int Order => 900;

    /// <summary>The peak of both finish clips: leaning in at the park, the toast at the restaurant.</summary>
    static void Finish(RigComposer composer, (Outfit Girl, Outfit Boy) set, string dir)
    {
        // Positive angles turn counter-clockwise in PoseSolver's y-up world, so the girl, standing
        // on the left, leans toward the boy with negative body angles and he leans back toward her
        // with positive ones.
        var park = new Dictionary<string, float> { ["Hips"] = -4, ["Chest"] = -3, ["Head"] = -9, ["UpperArm_L_Park"] = 14 };
        var parkBoy = new Dictionary<string, float> { ["Hips"] = 1.5f, ["Chest"] = 2, ["Head"] = 9, ["UpperArm_R_Park"] = -14 };
        var pose = Rig.SkeletonSpec.RestArmPose(Body.BodyShape.Girl);
        // PoseSolver adds these angles to the bone's own pose, so the rest angle is subtracted to
        // reach a target: with a rest angle of 10, the entry is 18 and the arm ends at 28.
        var toast = new Dictionary<string, float> { ["UpperArm_L_Rest"] = 28 - pose.Upper, ["LowerArm_L_Rest"] = -238 - pose.Lower, ["Head"] = -7 };
        var poseB = Rig.SkeletonSpec.RestArmPose(Body.BodyShape.Boy);
        // The right arm mirrors the left, so the whole difference is negated.
        var toastBoy = new Dictionary<string, float> { ["UpperArm_R_Rest"] = -(19 - poseB.Upper), ["LowerArm_R_Rest"] = -(-248 - poseB.Lower), ["Head"] = 6 };
        foreach (var (family, g, b) in new[] { ("park", park, parkBoy), ("rest", toast, toastBoy) })
        {
            using var bmp = new SKBitmap(1024, 1024);
            using (var c = new SKCanvas(bmp))
            {
                c.Clear(new SKColor(0xFFF6E6EE));
                c.Translate(512, 990); c.Scale(100, -100);
                // The glass angle is the arm's summed angles with the sign turned, which cancels
                // the arm's rotation. The boy's mirrored arm already sums to the negative, so his
                // value goes in as it is, while the girl's is negated. In the park it is null.
                c.Save(); c.Translate(1.75f, 0); composer.Draw(c, set.Boy, family, b, glassRotation: family == "rest" ? (19 - 248 + poseB.Hand) : null); c.Restore();
                c.Save(); c.Translate(-1.75f, 0); composer.Draw(c, set.Girl, family, g, glassRotation: family == "rest" ? -(28 - 238 + pose.Hand) : null); c.Restore();
            }
            using var img = SKImage.FromBitmap(bmp);
            using var png = img.Encode(SKEncodedImageFormat.Png, 90);
            File.WriteAllBytes(Path.Combine(dir, $"finish_{family}.png"), png.ToArray());
        }
    }

    public void Run(ForgeContext ctx)
    {
        var dir = Environment.GetEnvironmentVariable("ARTFORGE_PREVIEW");
        if (string.IsNullOrEmpty(dir)) return;
        Directory.CreateDirectory(dir);
        var composer = new RigComposer(ctx.ResourcesRoot);
        var sets = PreviewOutfits.All;
        for (int i = 0; i < sets.Count; i++)
            foreach (var family in new[] { "park", "rest" })
            {
                using var bmp = new SKBitmap(1024, 1024);
                using (var c = new SKCanvas(bmp))
                {
                    c.Clear(family == "park" ? new SKColor(0xFFCFE8F2) : new SKColor(0xFFF2E2CF));
                    // World zero, the floor, sits at pixel (512, 990) with 100 pixels per unit and
                    // y up, so the couple's centres at -1.75 and 1.75 land on columns 337 and 687.
                    c.Translate(512, 990);
                    c.Scale(100, -100);
                    // The boy comes first, so the girl covers him where they overlap.
                    foreach (var o in new[] { sets[i].Boy, sets[i].Girl })
                    {
                        c.Save();
                        c.Translate(o.Girl ? -1.75f : 1.75f, 0);
                        composer.Draw(c, o, family);
                        c.Restore();
                    }
                    if (family == "rest")
                    {
                        using var table = new SKPaint { Color = new SKColor(0xE0B0704A) };
                        // Drawn after the couple, the table hides their lower bodies behind a
                        // slightly see-through front. Its top edge at 4.62 lands on row 528, and
                        // its lower edge falls below the picture.
                        c.DrawRect(new SKRect(-5, -1, 5, 4.62f), table);
                    }
                }
                using var img = SKImage.FromBitmap(bmp);
                using var png = img.Encode(SKEncodedImageFormat.Png, 90);
                File.WriteAllBytes(Path.Combine(dir, $"couple_{i}_{family}.png"), png.ToArray());
            }
        // The fixed indices here and in the scene preview need at least two couples in the list.
        Finish(composer, sets[0], dir);
        CategorySheets.Write(composer, dir);
        ThumbSheets.Write(ctx.ResourcesRoot, dir);
        ScenePreview.Write(composer, ctx.ResourcesRoot, sets[1], dir);
        Console.WriteLine($"    previews in {dir}");
    }
}
