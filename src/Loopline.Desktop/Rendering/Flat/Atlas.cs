namespace Loopline.Desktop;

/// <summary>Where a raster lies on the graphics card.</summary>
/// <param name="Texture">A page of the atlas, or a texture of its own.</param>
/// <param name="Area">In texture coordinates.</param>
/// <param name="IsAlone">The texture holds nothing else.</param>
/// <param name="IsOpaque">Nothing shows through any of its pixels.</param>
internal sealed record Region(uint Texture, Rect Area, bool IsAlone, bool IsOpaque)
{
    /// <summary>Of its texture, if that holds nothing else.</summary>
    public long Pixels { get; init; }
}

/// <summary>Packs small rasters onto shared pages, so that many pictures are drawn in one call.</summary>
internal sealed class Atlas
{
    private const int PAGE_SIDE = 2048;

    /// <summary>The first page holds nearly all of a small window's pictures, so those after it are a quarter of its size.</summary>
    private const int LATER_PAGE_HEIGHT = 512;

    private const int LARGEST_SHARED_SIDE = 512;
    private const int LARGEST_SHARED = 320 * 320;

    private readonly GL gl;
    private readonly List<(uint Texture, Skyline Room)> pages = [];
    private int pagesAllowed = 13;

    /// <summary>Opens the first page at once: making it takes a software rasteriser some 15 ms, which a first frame need not wait for.</summary>
    public Atlas(GL gl)
    {
        this.gl = gl;
        OpenPage();
    }

    /// <summary>Of the textures that the atlas holds: its pages and those of pictures on their own.</summary>
    public long Pixels { get; private set; }

    /// <summary>Room on a page is never given back, so the owner clears an atlas that has grown too large.</summary>
    public bool IsOvergrown => pages.Count > pagesAllowed;

    /// <summary>Whether a raster of this size goes on a shared page, rather than on a texture of its own.</summary>
    public static bool SharesPage(int width, int height) => width * height <= LARGEST_SHARED && Math.Max(width, height) <= LARGEST_SHARED_SIDE;

    public Region Add(Raster raster)
    {
        var size = new Vector2(raster.Width, raster.Height);
        if (!SharesPage(raster.Width, raster.Height))
        {
            var alone = Place(raster, gl.NewTexture(raster.Width, raster.Height), size, 0, 0, isAlone: true);
            Pixels += alone.Pixels;
            return alone;
        }

        // The first page has room for small rasters long after larger ones have had to go to a later one. A new page takes any
        // raster that shares one.
        for (var i = 0; ; i++)
        {
            var (texture, room) = i < pages.Count ? pages[i] : OpenPage();
            if (room.TryPlace(raster.Width, raster.Height, out var left, out var top))
            {
                return Place(raster, texture, new Vector2(room.Width, room.Height), left, top, isAlone: false);
            }
        }
    }

    public void Free(Region region)
    {
        if (region.IsAlone)
        {
            gl.DeleteTexture(region.Texture);
            Pixels -= region.Pixels;
        }
    }

    /// <summary>Empties every page. The first is kept, to be filled afresh, and those after it are given back.</summary>
    /// <remarks>
    /// The driver may hold a deleted texture's memory for many seconds after, so a first page made anew in its place would
    /// take another 16 MB meanwhile, besides the time to make it.
    /// </remarks>
    /// <param name="hasOutgrown">It is cleared for having more pages than allowed, rather than for a window that shrank.</param>
    public void Clear(bool hasOutgrown)
    {
        for (var i = 1; i < pages.Count; i++)
        {
            gl.DeleteTexture(pages[i].Texture);
        }

        pages.RemoveRange(1, pages.Count - 1);
        pages[0] = (pages[0].Texture, new Skyline(PAGE_SIDE, PAGE_SIDE));
        Pixels = PAGE_SIDE * PAGE_SIDE;

        // A very large window may truly need this many, and must not be cleared over and over.
        pagesAllowed += hasOutgrown ? 4 : 0;
    }

    private (uint Texture, Skyline Room) OpenPage()
    {
        var height = pages.Count == 0 ? PAGE_SIDE : LATER_PAGE_HEIGHT;
        pages.Add((gl.NewTexture(PAGE_SIDE, height), new Skyline(PAGE_SIDE, height)));
        Pixels += PAGE_SIDE * height;
        return pages[^1];
    }

    private Region Place(Raster raster, uint texture, Vector2 textureSize, int x, int y, bool isAlone)
    {
        raster.LayOn(gl, texture, x, y);
        var border = new Vector2(Raster.BORDER);
        var inside = new Vector2(raster.Width, raster.Height) - 2 * border;
        var area = new Rect((new Vector2(x, y) + border) / textureSize, inside / textureSize);
        return new Region(texture, area, isAlone, raster.IsOpaque) { Pixels = isAlone ? raster.Width * raster.Height : 0 };
    }
}
