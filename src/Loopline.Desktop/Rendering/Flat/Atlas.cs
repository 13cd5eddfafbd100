namespace Loopline.Desktop;

/// <summary>Where a raster lies on the graphics card.</summary>
/// <param name="Texture">A page of the atlas, or a texture of its own.</param>
/// <param name="Area">In texture coordinates.</param>
/// <param name="IsAlone">The texture holds nothing else.</param>
/// <param name="IsOpaque">Nothing shows through any of its pixels.</param>
internal sealed record Region(uint Texture, Rect Area, bool IsAlone, bool IsOpaque);

/// <summary>Packs small rasters onto shelves of shared pages, so that many pictures are drawn in one call.</summary>
internal sealed class Atlas(GL gl)
{
    private const int PAGE_SIDE = 2048;
    private const int LARGEST_SHARED = 384 * 384;
    private const int PAGES_KEPT = 4;

    /// <summary>Shelves come in multiples of this height, so that similar rasters share them.</summary>
    private const int SHELF_STEP = 16;

    private readonly List<uint> pages = [];
    private readonly List<Shelf> shelves = [];
    private int pageFilled = PAGE_SIDE;

    /// <summary>Room on a page is never given back, so the owner clears an atlas that has grown too large.</summary>
    public bool IsOvergrown => pages.Count > PAGES_KEPT;

    public Region Add(Raster raster)
    {
        var size = new Vector2(raster.Width, raster.Height);
        if (raster.Pixels.Length > LARGEST_SHARED || Math.Max(raster.Width, raster.Height) > PAGE_SIDE / 2)
        {
            return Place(raster, gl.NewTexture(raster.Width, raster.Height), size, 0, 0, isAlone: true);
        }

        var height = (raster.Height + SHELF_STEP - 1) / SHELF_STEP * SHELF_STEP;
        var shelf = shelves.FindLast(shelf => shelf.Height == height && shelf.Filled + raster.Width <= PAGE_SIDE) ?? OpenShelf(height);
        shelf.Filled += raster.Width;
        return Place(raster, shelf.Page, new Vector2(PAGE_SIDE), shelf.Filled - raster.Width, shelf.Top, isAlone: false);
    }

    public void Free(Region region)
    {
        if (region.IsAlone)
        {
            gl.DeleteTexture(region.Texture);
        }
    }

    public void Clear()
    {
        pages.ForEach(gl.DeleteTexture);
        pages.Clear();
        shelves.Clear();
        pageFilled = PAGE_SIDE;
    }

    private Region Place(Raster raster, uint texture, Vector2 textureSize, int x, int y, bool isAlone)
    {
        gl.Patch<uint>(texture, x, y, raster.Width, raster.Height, raster.Pixels);
        var border = new Vector2(Raster.BORDER);
        var area = new Rect((new Vector2(x, y) + border) / textureSize, (new Vector2(raster.Width, raster.Height) - 2 * border) / textureSize);
        return new Region(texture, area, isAlone, raster.IsOpaque);
    }

    private Shelf OpenShelf(int height)
    {
        if (pageFilled + height > PAGE_SIDE)
        {
            pages.Add(gl.NewTexture(PAGE_SIDE, PAGE_SIDE));
            pageFilled = 0;
        }

        shelves.Add(new Shelf(pages[^1], pageFilled, height));
        pageFilled += height;
        return shelves[^1];
    }

    private sealed record Shelf(uint Page, int Top, int Height)
    {
        public int Filled { get; set; }
    }
}
