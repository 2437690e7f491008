/*
 * Turns a drawn garment or body piece into a skinned texture: Render paints it on a world-sized
 * stage, finds the painted box of each zone, packs those boxes side by side in an atlas, and lays
 * a weighted grid over each. Pixels, world positions and texture coordinates all derive from Stage
 * and the piece's pixels per unit, so the three must change together. Bake renders and writes in
 * one call, while Render and Write can be called apart so that only the writing touches the
 * context.
 */
using System.Numerics;
using Mirelune.ArtForge.Forge;
using Mirelune.Engine;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Mesh;

/// <summary>
/// Renders a <see cref="MeshPiece"/>, crops it to what it painted, and writes the PNG and the
/// "&lt;path&gt;.mesh.json" beside it: a grid mesh over the painted cells, weighted by the piece's region.
/// </summary>
public static class MeshBaker
{
    /// <summary>
    /// World y points up, so Top is larger than Bottom and the height is Top - Bottom. Paint
    /// outside this rectangle falls off the bitmap and is lost.
    /// </summary>
    static readonly SKRect Stage = new(-3.6f, 10.2f, 3.6f, -0.4f); // left, top, right, bottom in world units

    /// <summary>The files of one baked piece: its PNG and its mesh description.</summary>
    public sealed record Baked(string Path, byte[] Png, string Json);

    /// <summary>
    /// Returns false, with neither file written, when the piece painted nothing.
    /// </summary>
    public static bool Bake(ForgeContext ctx, MeshPiece piece)
    {
        var baked = Render(piece);
        if (baked == null) return false;
        Write(ctx, baked);
        return true;
    }

    public static void Write(ForgeContext ctx, Baked b)
    {
        ctx.WriteBytes(b.Path + ".png", b.Png);
        ctx.WriteText(b.Path + ".mesh.json", b.Json);
    }

    /// <summary>Draws and meshes a piece without touching the disk (safe to run in parallel).</summary>
    public static Baked? Render(MeshPiece piece)
    {
        float ppu = piece.PixelsPerUnit;
        int w = (int)MathF.Ceiling((Stage.Right - Stage.Left) * ppu), h = (int)MathF.Ceiling((Stage.Top - Stage.Bottom) * ppu);
        using var stage = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(stage))
        {
            c.Clear(SKColors.Transparent);
            // The negative y scale turns world y-up into pixel y-down, and the shift puts the
            // stage's top left at pixel (0, 0). At 100 pixels per unit, world (0, 0) lands at
            // about (360, 1020).
            c.Scale(ppu, -ppu);
            c.Translate(-Stage.Left, -Stage.Top);
            piece.Draw(c);
        }
        var islands = new List<SKRectI>();
        // Without zones one oversized rectangle is used, which ToPixels clamps to the whole stage.
        // Zones that painted nothing add no island, and paint inside two overlapping zones is
        // copied into both islands.
        foreach (var zone in piece.Zones ?? new[] { new SKRect(-100, -100, 100, 100) })
        {
            var px = ToPixels(zone, ppu, w, h);
            var box = AlphaBounds(stage, px);
            if (box is { } b) islands.Add(b);
        }
        if (islands.Count == 0) { Console.Error.WriteLine($"    {piece.Path}: painted nothing"); return null; }

        // The gap lies only between islands, hence Count - 1; it keeps texture filtering from
        // mixing neighbours.
        const int gap = 2;
        int atlasW = islands.Sum(r => r.Width) + gap * (islands.Count - 1), atlasH = islands.Max(r => r.Height);
        using var atlas = new SKBitmap(new SKImageInfo(atlasW, atlasH, SKColorType.Rgba8888, SKAlphaType.Premul));
        var mesh = new MeshData();
        using (var ac = new SKCanvas(atlas))
        {
            ac.Clear(SKColors.Transparent);
            int x0 = 0;
            foreach (var isl in islands)
            {
                ac.DrawBitmap(stage, isl, new SKRect(x0, 0, x0 + isl.Width, isl.Height));
                AddGrid(mesh, piece, stage, isl, x0, atlasW, atlasH, ppu);
                x0 += isl.Width + gap;
            }
        }
        // The mesh names its texture by the last path segment, matching the PNG written beside it.
        // With no slash LastIndexOf gives -1, so the slice starts at 0 and keeps the whole path.
        string name = piece.Path[(piece.Path.LastIndexOf('/') + 1)..];
        using var img = SKImage.FromBitmap(atlas);
        using var png = img.Encode(SKEncodedImageFormat.Png, 100);
        return new Baked(piece.Path, png.ToArray(), mesh.ToJson(name, piece.Region.Keys));
    }

    /// <summary>World rectangle (Top/Bottom hold the lower/upper y in either order) to stage pixels.</summary>
    static SKRectI ToPixels(SKRect zone, float ppu, int w, int h)
    {
        float minY = Math.Min(zone.Top, zone.Bottom), maxY = Math.Max(zone.Top, zone.Bottom);
        // Floor and ceiling round outward so partly covered pixels stay in. A zone wholly off the
        // stage clamps to an empty rectangle, for which AlphaBounds returns null.
        int l = (int)MathF.Floor((zone.Left - Stage.Left) * ppu), r = (int)MathF.Ceiling((zone.Right - Stage.Left) * ppu);
        int t = (int)MathF.Floor((Stage.Top - maxY) * ppu), b = (int)MathF.Ceiling((Stage.Top - minY) * ppu);
        return new SKRectI(Math.Clamp(l, 0, w), Math.Clamp(t, 0, h), Math.Clamp(r, 0, w), Math.Clamp(b, 0, h));
    }

    static SKRectI? AlphaBounds(SKBitmap bmp, SKRectI area)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        var span = bmp.GetPixelSpan();
        int stride = bmp.RowBytes;
        // Byte 3 of each Rgba8888 pixel is alpha; values of 2 or less are too faint to stretch the
        // box.
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                if (span[y * stride + x * 4 + 3] > 2)
                {
                    if (x < minX) minX = x; if (x > maxX) maxX = x;
                    if (y < minY) minY = y; if (y > maxY) maxY = y;
                }
        if (maxX < 0) return null;
        const int pad = 3;
        // The extra 1 makes the right and bottom edges exclusive. Painted columns 10 to 19 give 7
        // to 23, three spare pixels on each side, unless the zone's edge cuts them short.
        return new SKRectI(Math.Max(area.Left, minX - pad), Math.Max(area.Top, minY - pad), Math.Min(area.Right, maxX + pad + 1), Math.Min(area.Bottom, maxY + pad + 1));
    }

    static void AddGrid(MeshData mesh, MeshPiece piece, SKBitmap stage, SKRectI isl, int atlasX, int atlasW, int atlasH, float ppu)
    {
        float worldL = Stage.Left + isl.Left / ppu, worldT = Stage.Top - isl.Top / ppu;
        float ww = isl.Width / ppu, wh = isl.Height / ppu;
        // Rounding up keeps cells no larger than piece.Cell: a width of 1.0 with a cell of 0.3
        // gives four cells of 0.25.
        int nx = Math.Max(1, (int)MathF.Ceiling(ww / piece.Cell)), ny = Math.Max(1, (int)MathF.Ceiling(wh / piece.Cell));
        var index = new int[nx + 1, ny + 1];
        for (int i = 0; i <= nx; i++) for (int j = 0; j <= ny; j++) index[i, j] = -1;
        // Copied to an array because a local function such as CellPainted cannot capture a span.
        var alpha = AlphaOf(stage);
        int width = stage.Width;
        bool CellPainted(int i, int j)
        {
            // Multiplying before dividing leaves no pixel between cells: a width of 10 in 3 cells
            // splits at 0, 3, 6 and 10.
            int px0 = isl.Left + isl.Width * i / nx, px1 = isl.Left + isl.Width * (i + 1) / nx;
            int py0 = isl.Top + isl.Height * j / ny, py1 = isl.Top + isl.Height * (j + 1) / ny;
            // Looks one pixel past the cell, within the island, so paint that just touches a
            // shared edge keeps both cells.
            for (int y = Math.Max(isl.Top, py0 - 1); y < Math.Min(isl.Bottom, py1 + 1); y++)
                for (int x = Math.Max(isl.Left, px0 - 1); x < Math.Min(isl.Right, px1 + 1); x++)
                    if (alpha[y * width + x] > 0) return true;
            return false;
        }
        int Vertex(int i, int j)
        {
            // Neighbouring cells share corners, so each grid point is added once, on first use;
            // points touching no painted cell never enter the mesh.
            if (index[i, j] >= 0) return index[i, j];
            float fx = (float)i / nx, fy = (float)j / ny;             // fy from the top
            var world = new SKPoint(worldL + ww * fx, worldT - wh * fy);
            float u = (atlasX + isl.Width * fx) / atlasW;
            // v runs up from the atlas bottom while islands hang from its top: an island 60 high
            // in an atlas of 100 spans v from 1 down to 0.4.
            float v = 1f - (isl.Height * fy) / atlasH;
            index[i, j] = mesh.Add(world, new SKPoint(u, v), piece.Region.WeightsAt(piece.Skeleton, world));
            return index[i, j];
        }
        for (int j = 0; j < ny; j++)
            for (int i = 0; i < nx; i++)
            {
                if (!CellPainted(i, j)) continue;
                int a = Vertex(i, j), b = Vertex(i + 1, j), c = Vertex(i + 1, j + 1), d = Vertex(i, j + 1);
                // Corners run a top left, b top right, c bottom right, d bottom left, so both
                // triangles wind counter-clockwise in y-up world space.
                mesh.Triangles.AddRange(new[] { a, d, c, a, c, b });
            }
    }

    static byte[] AlphaOf(SKBitmap bmp)
    {
        var span = bmp.GetPixelSpan();
        var a = new byte[bmp.Width * bmp.Height];
        int stride = bmp.RowBytes;
        for (int y = 0; y < bmp.Height; y++)
            for (int x = 0; x < bmp.Width; x++) a[y * bmp.Width + x] = span[y * stride + x * 4 + 3];
        return a;
    }

    sealed class MeshData
    {
        public readonly List<SKPoint> Vertices = new(), Uvs = new();
        public readonly List<(int, float)[]> Weights = new();
        public readonly List<int> Triangles = new();

        /// <summary>
        /// The three lists stay parallel, and the returned index is what Triangles stores.
        /// </summary>
        public int Add(SKPoint v, SKPoint uv, (int, float)[] w) { Vertices.Add(v); Uvs.Add(uv); Weights.Add(w); return Vertices.Count - 1; }

        public string ToJson(string texture, IReadOnlyList<string> bones)
        {
            const int influences = SkinnedMeshFile.Influences;
            // Each vertex owns a fixed run of slots starting at v * influences. Unused slots stay
            // at bone 0 with weight 0, and entries beyond the limit are dropped.
            var indices = new int[Vertices.Count * influences];
            var weights = new float[Vertices.Count * influences];
            for (int v = 0; v < Weights.Count; v++)
                for (int k = 0; k < Math.Min(influences, Weights[v].Length); k++)
                    (indices[v * influences + k], weights[v * influences + k]) = Weights[v][k];
            return new SkinnedMeshFile
            {
                Texture = texture,
                Vertices = Vertices.Select(p => new Vector2(p.X, p.Y)).ToArray(),
                Uvs = Uvs.Select(p => new Vector2(p.X, p.Y)).ToArray(),
                Triangles = Triangles.ToArray(),
                Bones = bones.ToArray(),
                BoneIndices = indices,
                BoneWeights = weights,
            }.ToJson();
        }
    }
}
