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

/// <summary>Packs small rasters onto shelves in the columns of shared pages, so that many pictures are drawn in one call.</summary>
internal sealed class Atlas
{
    private const int PAGE_SIDE = 2048;

    /// <summary>The first page holds nearly all of a small window's pictures, so those after it are a quarter of its size.</summary>
    private const int LATER_PAGE_HEIGHT = 512;

    private const int COLUMN_WIDTH = 512;
    private const int LARGEST_SHARED = 320 * 320;

    /// <summary>Shelves come in multiples of this height, so that similar rasters share them.</summary>
    private const int SHELF_STEP = 8;

    private readonly GL gl;
    private readonly List<uint> pages = [];
    private readonly List<Shelf> shelves = [];
    private (int Left, int Top) nextShelf;
    private int pagesAllowed = 13;

    /// <summary>Opens the first page at once: making it takes a software rasteriser some 15 ms, which a first frame need not wait for.</summary>
    public Atlas(GL gl)
    {
        this.gl = gl;
        pages.Add(gl.NewTexture(PAGE_SIDE, PAGE_SIDE));
    }

    /// <summary>Of the textures that the atlas holds: its pages and those of pictures on their own.</summary>
    public long Pixels { get; private set; } = PAGE_SIDE * PAGE_SIDE;

    /// <summary>Room on a page is never given back, so the owner clears an atlas that has grown too large.</summary>
    public bool IsOvergrown => pages.Count > pagesAllowed;

    private int PageHeight => pages.Count > 1 ? LATER_PAGE_HEIGHT : PAGE_SIDE;

    /// <summary>Whether a raster of this size goes on a shared page, rather than on a texture of its own.</summary>
    public static bool SharesPage(int width, int height) => width * height <= LARGEST_SHARED && Math.Max(width, height) <= COLUMN_WIDTH;

    public Region Add(Raster raster)
    {
        var size = new Vector2(raster.Width, raster.Height);
        if (!SharesPage(raster.Width, raster.Height))
        {
            var alone = Place(raster, gl.NewTexture(raster.Width, raster.Height), size, 0, 0, isAlone: true);
            Pixels += alone.Pixels;
            return alone;
        }

        var shelf = shelves.FindLast(shelf => shelf.Suits(raster)) ?? OpenShelf((raster.Height + SHELF_STEP - 1) / SHELF_STEP * SHELF_STEP);
        var left = shelf.Left + shelf.Filled;
        shelf.Filled += raster.Width;
        return Place(raster, shelf.Page, new Vector2(PAGE_SIDE, shelf.PageHeight), left, shelf.Top, isAlone: false);
    }

    public void Free(Region region)
    {
        if (region.IsAlone)
        {
            gl.DeleteTexture(region.Texture);
            Pixels -= region.Pixels;
        }
    }

    /// <param name="hasOutgrown">It is cleared for having more pages than allowed, rather than for a window that shrank.</param>
    public void Clear(bool hasOutgrown)
    {
        pages.ForEach(gl.DeleteTexture);
        pages.Clear();
        shelves.Clear();
        Pixels = 0;

        // A very large window may truly need this many, and must not be cleared over and over.
        pagesAllowed += hasOutgrown ? 4 : 0;
    }

    private Region Place(Raster raster, uint texture, Vector2 textureSize, int x, int y, bool isAlone)
    {
        raster.LayOn(gl, texture, x, y);
        var border = new Vector2(Raster.BORDER);
        var inside = new Vector2(raster.Width, raster.Height) - 2 * border;
        var area = new Rect((new Vector2(x, y) + border) / textureSize, inside / textureSize);
        return new Region(texture, area, isAlone, raster.IsOpaque) { Pixels = isAlone ? raster.Width * raster.Height : 0 };
    }

    private Shelf OpenShelf(int height)
    {
        if (nextShelf.Top + height > PageHeight)
        {
            nextShelf = (nextShelf.Left + COLUMN_WIDTH, 0);
        }

        if (pages.Count == 0 || nextShelf.Left == PAGE_SIDE)
        {
            var pageHeight = pages.Count == 0 ? PAGE_SIDE : LATER_PAGE_HEIGHT;
            pages.Add(gl.NewTexture(PAGE_SIDE, pageHeight));
            Pixels += PAGE_SIDE * pageHeight;
            nextShelf = (0, 0);
        }

        shelves.Add(new Shelf(pages[^1], PageHeight, nextShelf.Left, nextShelf.Top, height));
        nextShelf.Top += height;
        return shelves[^1];
    }

    private sealed record Shelf(uint Page, int PageHeight, int Left, int Top, int Height)
    {
        public int Filled { get; set; }

        public bool Suits(Raster raster) =>
            Filled + raster.Width <= COLUMN_WIDTH && raster.Height <= Height && Height <= raster.Height * 4 / 3 + SHELF_STEP;
    }
}
