/*
 * Draws a frame's recorded sprites in list order, which is what puts later ones on top. Each
 * sprite becomes a grid of vertices, cut at the borders of its artwork's slice or into even parts,
 * and its triangles join those already gathered. The gathered vertices and indices belong to one
 * run, so they are flushed whenever the page, blend or clip changes, and once more at the end. The
 * cut buffers and lists are reused from sprite to sprite.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>Turns sprites into triangles, with one call for each run that shares a page, a blend and a clip.</summary>
internal sealed unsafe class SpriteBatch(SDL_Renderer* renderer)
{
    /// <summary>
    /// In pixels, against the square root of a quad's area: a turned quad of 640 by 640 gets 1 +
    /// 640 / 320 = 3 parts each way.
    /// </summary>
    private const float LargestSoftwareSide = 320;
    private const int MostParts = 16;
    private const float StepsPerPixel = 64;

    private readonly bool isSoftware = Sdl.IsSoftware(renderer);
    private readonly Cut[] columnCuts = new Cut[MostParts + 1];
    private readonly Cut[] rowCuts = new Cut[MostParts + 1];
    private readonly List<SDL_Vertex> vertices = [];
    private readonly List<int> indices = [];
    /// <summary>
    /// Describes the vertices now gathered. Its page starts out null, so the first flush does
    /// nothing.
    /// </summary>
    private (AtlasPage? Page, Blend Blend, SKRectI Clip) run;

    public void Draw(List<SpriteDrawing> sprites)
    {
        foreach (ref readonly var sprite in CollectionsMarshal.AsSpan(sprites))
        {
            // An artwork that could not be painted never gets a page, so its sprite is passed
            // over.
            if (sprite.Raster.Page is not { } page)
                continue;
            var wanted = (page, page.IsPremultiplied ? Blend.Normal : sprite.Blend, sprite.Clip);
            if (run != wanted)
            {
                // Must come before the run changes, since the flush reads the old page, blend and
                // clip from it.
                Flush();
                run = wanted;
            }
            Add(sprite, page);
        }
        Flush();
        SDL_SetRenderClipRect(renderer, null);
    }

    private static Span<Cut> CutEvenly(Span<Cut> cuts, int texels, int parts)
    {
        for (var i = 0; i <= parts; i++)
            cuts[i] = new Cut((float)i / parts, (float)i / parts * texels);
        return cuts[..(parts + 1)];
    }

    /// <summary>
    /// With borders of 0.1, 100 texels and a share of 0.5 (a quad twice its unstretched width), the
    /// cuts lie at 0, 0.05, 0.95 and 1 and show texels 0, 10, 90 and 100: the borders keep their
    /// size and the middle stretches.
    /// </summary>
    private static Span<Cut> CutAtBorders(Span<Cut> cuts, float first, float last, int texels, float unstretchedShare)
    {
        var (head, tail) = (MathF.Round(first * texels), MathF.Round(last * texels));
        // The second term stops the borders from crossing in a narrow quad: at most they meet and
        // leave the middle empty.
        var share = Math.Min(unstretchedShare / texels, 1 / Math.Max(1, head + tail));
        cuts[0] = new Cut(0, 0);
        cuts[1] = new Cut(head * share, head);
        cuts[2] = new Cut(1 - tail * share, texels - tail);
        cuts[3] = new Cut(1, texels);
        return cuts[..4];
    }

    /// <summary>The software renderer copies plain rectangles, but drops other triangles when they are large.</summary>
    private int PartsFor(Quad quad) => isSoftware && !(quad is { IsUpright: true, Across.X: > 0, Down.Y: > 0 })
        ? Math.Min(MostParts, 1 + (int)(MathF.Sqrt(quad.Size.X * quad.Size.Y) / LargestSoftwareSide))
        : 1;

    private void Add(in SpriteDrawing sprite, AtlasPage page)
    {
        var (raster, quad, whole, tint, blend, _) = sprite;
        var (slice, share, parts) = (raster.Artwork.Slice, whole / quad.Size, PartsFor(quad));
        var head = new Vector2(slice.Left, slice.Top) / raster.Artwork.Size;
        var tail = new Vector2(slice.Right, slice.Bottom) / raster.Artwork.Size;
        var columns = head.X + tail.X > 0
            ? CutAtBorders(columnCuts, head.X, tail.X, raster.Size.Width, share.X)
            : CutEvenly(columnCuts, raster.Size.Width, parts);
        var rows = head.Y + tail.Y > 0
            ? CutAtBorders(rowCuts, head.Y, tail.Y, raster.Size.Height, share.Y)
            : CutEvenly(rowCuts, raster.Size.Height, parts);

        var alpha = Math.Min(tint.A, 1);
        var weight = page.IsPremultiplied ? alpha : 1;

        // A premultiplied colour that covers nothing only adds its light, so glows need no batch of their own.
        var cover = page.IsPremultiplied && blend == Blend.Additive ? 0 : alpha;
        // A tint of (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0) on a premultiplied page and
        // stays as it is on another.
        var color = new SDL_FColor { r = tint.R * weight, g = tint.G * weight, b = tint.B * weight, a = cover };
        // Goes before the vertices are added, because their present count is the index of this
        // grid's first one.
        AddGridIndices(columns.Length, rows.Length);
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                // The software renderer truncates, so a cut that falls a hair short of its pixel would open a seam.
                var point = Vector2.Round(quad.At(column.Place, row.Place) * StepsPerPixel) / StepsPerPixel;
                var uv = (raster.Corner + new Vector2(column.Texel, row.Texel)) / new Vector2(page.Size.Width, page.Size.Height);
                vertices.Add(new SDL_Vertex { position = Sdl.PointOf(point), color = color, tex_coord = Sdl.PointOf(uv) });
            }
        }
    }

    private void AddGridIndices(int columns, int rows)
    {
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns - 1; column++)
            {
                var top = vertices.Count + row * columns + column;
                var bottom = top + columns;
                // With four columns the first cell has top 0 and bottom 4, giving triangles 0, 1,
                // 5 and 0, 5, 4.
                ReadOnlySpan<int> triangles = [top, top + 1, bottom + 1, top, bottom + 1, bottom];
                indices.AddRange(triangles);
            }
        }
    }

    private void Flush()
    {
        if (run.Page is null || vertices.Count == 0)
            return;
        var clip = Sdl.RectOf(run.Clip);
        SDL_SetRenderClipRect(renderer, &clip);
        run.Page.SetBlend(run.Blend);
        fixed (SDL_Vertex* firstVertex = CollectionsMarshal.AsSpan(vertices))
        fixed (int* firstIndex = CollectionsMarshal.AsSpan(indices))
            SDL_RenderGeometry(renderer, run.Page.Texture, firstVertex, vertices.Count, firstIndex, indices.Count);
        // Both lists empty together, so the next run's indices count from zero again.
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>A share of the way along the quad's edge, and the texel that shows there.</summary>
    private readonly record struct Cut(float Place, float Texel);
}
