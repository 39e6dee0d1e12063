/*
 * Paints small scenes offscreen and judges them by their decoded pixels, often against an empty
 * frame from the same camera. Where warnings matter, a headless host created before the drawing
 * records them. The remaining tests call the parts under the painter directly: the picture
 * library, the slice arithmetic and the allocator of atlas space.
 */
namespace FudgeLine.Tests;

[Collection(InProcessWorld.Name)]
public sealed class PainterTests
{
    [Fact]
    public void Abutting_tiles_leave_no_seam_and_no_overlap_at_an_odd_scale()
    {
        using var camera = new OffscreenRenderer(333, 592);
        using var shot = SKBitmap.Decode(camera.RenderPng(painter =>
        {
            // Ten columns of 75 by eighteen rows of 72 cover 750 x 1296 units. Tile 11, for
            // instance, is in column 1 of row 1, centred at (112.5, 108).
            for (var i = 0; i < 10 * 18; i++)
            {
                var place = Matrix3x2.CreateTranslation(37.5f + i % 10 * 75, 36 + i / 10 * 72);
                painter.Draw(new PictureDraw(Picture.Solid, place, new Vector2(75, 72), Color.Green.WithAlpha(0.5f)));
            }
        }));
        // The tiles are half transparent, so a gap would let the background through and an overlap
        // would be painted twice. Either would add a second colour.
        Assert.InRange(Assert.Single(shot.Pixels.Distinct()).Green, 125, 140);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0.5f)]
    public void A_large_picture_shows_when_mirrored_or_turned(float mirror, float radians)
    {
        using var camera = new OffscreenRenderer(720, 1280);
        var pose = Matrix3x2.CreateScale(mirror, 1) * Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateTranslation(360, 640);
        using var empty = SKBitmap.Decode(camera.RenderPng(_ => { }));
        using var shot = SKBitmap.Decode(camera.RenderPng(
            painter => painter.Draw(new PictureDraw("ui/backdrop", pose, new Vector2(1600), Color.White))));
        // The corner of the empty frame gives the background colour, which must be gone
        // everywhere. The picture reaches 800 units from its centre to each side, and the farthest
        // corner of a 720 x 1280 view is about 734 away, so it covers the view at any angle.
        Assert.DoesNotContain(empty.GetPixel(0, 0), shot.Pixels);
    }

    [Fact]
    public void A_missing_picture_draws_nothing_and_is_reported_once()
    {
        using var host = new HeadlessHost();
        using var camera = new OffscreenRenderer(64, 64);
        using var empty = SKBitmap.Decode(camera.RenderPng(_ => { }));
        var missing = new PictureDraw("no/such/picture", Matrix3x2.CreateTranslation(32, 32), new Vector2(64), Color.White);

        // This first frame is thrown away: it is there so that the second one could repeat the
        // warning.
        camera.RenderPng(painter => painter.Draw(missing));
        using var shot = SKBitmap.Decode(camera.RenderPng(painter => painter.Draw(missing)));

        Assert.Equal(empty.Pixels, shot.Pixels);
        Assert.Contains("no/such/picture", Assert.Single(host.Recorder.Warnings));
    }

    /// <summary>
    /// An index that is damaged or cannot be read costs only its pictures, which are logged as they are missed: the index itself
    /// is told of once, in the first frame, since it is read before the game has a log. The first entry of a name is the one kept.
    /// </summary>
    [Theory]
    [InlineData("as built", 0, null)]
    [InlineData("two lines of one name", 1, 10f)]
    [InlineData("scrambled", 1, null)]
    [InlineData("held by another program", 1, null)]
    public void A_damaged_picture_index_is_logged_once_and_keeps_what_it_can(string damage, int warnings, float? width)
    {
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        var index = folder.PathOf("index.txt");
        var bytes = new byte[300];
        new Random(300).NextBytes(bytes);
        // The last arm serves both remaining cases. The index held by another program is thus
        // readable in itself, and only the lock can make it fail. The fixed seed gives the same
        // scrambled bytes on every run.
        File.WriteAllBytes(index, damage switch
        {
            "as built" => File.ReadAllBytes(Path.Combine(ContentFolder.Art, "index.txt")),
            "scrambled" => bytes,
            _ => "square 10 10 hard\n 1 1 hard\n 2 2 hard\nsquare 20 20 soft\n"u8.ToArray(),
        });

        // The library reads its index on construction, so the exclusive handle has to be open
        // around this call only. In the other cases the using statement holds null, which it
        // ignores.
        ArtLibrary art;
        using (damage == "held by another program" ? new FileStream(index, FileMode.Open, FileAccess.Read, FileShare.None) : null)
            art = new ArtLibrary(folder.Path);
        using (var camera = new OffscreenRenderer(16, 16, art))
        {
            // Two frames, so that a warning given per frame would be counted twice.
            camera.RenderPng(_ => { });
            camera.RenderPng(_ => { });
        }

        Assert.Equal((warnings, width), (host.Recorder.Warnings.Count(line => line.Contains(index)), art.Find("square")?.Size.X));
    }

    [Fact]
    public void Every_picture_can_be_painted()
    {
        var art = new ArtLibrary(ContentFolder.Art);
        // Collects the names that fail, so that a failure lists them: those with no bitmap, and
        // those whose pixels are all fully transparent.
        Assert.Empty(art.Names.AsParallel().Where(name =>
        {
            using var bitmap = art.Find(name)?.Rasterise(new SKSizeI(48, 48));
            return bitmap is null || bitmap.Pixels.All(pixel => pixel.Alpha == 0);
        }).ToList());
    }

    /// <summary>
    /// The picture is 100 x 60. In the second row, borders of 20 + 20 do not fit a height of 20, so
    /// both sides halve to 50 x 30. In the third, with no borders above and below, the height of
    /// 120 doubles the width too. In the last, 30 + 30 do not fit a width of 30, and only the width
    /// halves.
    /// </summary>
    [Theory]
    [InlineData(20, 300, 200, 100, 60)]
    [InlineData(20, 300, 20, 50, 30)]
    [InlineData(0, 300, 120, 200, 120)]
    [InlineData(0, 30, 60, 50, 60)]
    public void Borders_keep_their_size_unless_the_box_demands(float topAndBottom, float width, float height, float x, float y)
    {
        var slice = new Slice(30, topAndBottom, 30, topAndBottom);
        Assert.Equal(new Vector2(x, y), slice.Unstretched(new Vector2(100, 60), new Vector2(width, height)));
    }

    [Fact]
    public void Freed_atlas_space_joins_up_again()
    {
        var line = new SpanAllocator(30);
        Assert.Equal([0, 10, 20, null], new[] { line.Take(10), line.Take(10), line.Take(10), line.Take(1) });
        line.Return(0, 10);
        line.Return(20, 10);
        // Twenty are free here, but as two tens on either side of the span at 10. Returning that
        // span must join all three.
        Assert.Null(line.Take(20));
        line.Return(10, 10);
        Assert.True(line.IsUnused);
    }
}
