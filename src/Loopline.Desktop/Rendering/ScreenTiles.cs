using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>
/// Tiles of the screen that a pass must touch, such as those where something moves or its shadow may fall. They are drawn
/// as a run of rectangles a row, so that a pass over them touches each pixel once and leaves the rest of the screen alone.
/// </summary>
internal sealed class ScreenTiles(Gpu gpu)
{
    /// <summary>In pixels.</summary>
    private const int TILE = 32;

    private readonly GL gl = gpu.Gl;
    private readonly uint layout = gpu.Gl.GenVertexArray();
    private readonly uint buffer = gpu.Gl.GenBuffer();
    private readonly List<Vector2> corners = [];
    private bool[] marked = [];
    private (int Columns, int Rows) tiles;
    private Vector2 screen;

    /// <summary>The columns and rows of tiles that cover the screen.</summary>
    public (int Columns, int Rows) Grid => tiles;

    /// <summary>Unmarks every tile of a screen of the size given.</summary>
    public void Clear(int width, int height)
    {
        (tiles, screen) = (((width + TILE - 1) / TILE, (height + TILE - 1) / TILE), new Vector2(width, height));
        if (marked.Length < tiles.Columns * tiles.Rows)
        {
            marked = new bool[tiles.Columns * tiles.Rows];
        }

        Array.Clear(marked);
    }

    /// <summary>Marks every tile.</summary>
    public void MarkAll() => Mark((0, 0), (tiles.Columns - 1, tiles.Rows - 1));

    /// <summary>Marks the tiles that the box covers on screen.</summary>
    public void Mark(in Matrix4x4 worldToClip, in Bounds box)
    {
        var (first, last) = Cover(worldToClip, box);
        Mark(first, last);
    }

    /// <summary>Whether any tile that the box covers on screen is marked.</summary>
    public bool Touches(in Matrix4x4 worldToClip, in Bounds box) => Touches(BlockOf(worldToClip, box));

    /// <summary>Whether any tile of the block, found on a screen of the same size, is marked.</summary>
    public bool Touches(in TileBlock block)
    {
        var (first, last) = block.Corners;
        for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, tiles.Rows - 1); row++)
        {
            for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, tiles.Columns - 1); column++)
            {
                if (marked[row * tiles.Columns + column])
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The tiles that the box covers on screen, to be marked now or later.</summary>
    public TileBlock BlockOf(in Matrix4x4 worldToClip, in Bounds box) => new(Cover(worldToClip, box));

    /// <summary>The tiles that the hull of the places, given in clip space, covers on screen.</summary>
    public TileBlock BlockOf(ReadOnlySpan<Vector4> clip) => new(Cover(clip));

    /// <summary>Marks the tiles of a block, found on a screen of the same size.</summary>
    public void Mark(in TileBlock block) => Mark(block.Corners.First, block.Corners.Last);

    /// <summary>Marks the tiles that are marked in <paramref name="other"/>, which has the same size.</summary>
    public void Include(ScreenTiles other)
    {
        for (var i = 0; i < tiles.Columns * tiles.Rows; i++)
        {
            marked[i] |= other.marked[i];
        }
    }

    /// <summary>Unmarks the tiles that are marked in <paramref name="other"/>, which has the same size.</summary>
    public void Remove(ScreenTiles other)
    {
        for (var i = 0; i < tiles.Columns * tiles.Rows; i++)
        {
            marked[i] &= !other.marked[i];
        }
    }

    /// <summary>Covers the marked tiles with the bound program, whose vertices are places on the screen from -1 to 1.</summary>
    /// <param name="except">Tiles of the same size to leave alone, marked or not here.</param>
    public void Draw(ScreenTiles? except = null)
    {
        corners.Clear();
        var tileSize = new Vector2(2f * TILE) / screen;
        for (var row = 0; row < tiles.Rows; row++)
        {
            for (var column = 0; column < tiles.Columns; column++)
            {
                var start = column;
                while (column < tiles.Columns && IsDrawn(row * tiles.Columns + column))
                {
                    column++;
                }

                if (column > start)
                {
                    var (low, high) = (new Vector2(start, row) * tileSize - Vector2.One, Vector2.Min(new Vector2(column, row + 1) * tileSize - Vector2.One, Vector2.One));
                    corners.AddRange(low, new Vector2(high.X, low.Y), high, low, high, new Vector2(low.X, high.Y));
                }
            }
        }

        if (corners.Count == 0)
        {
            return;
        }

        gl.BindVertexArray(layout);
        gl.Fill<Vector2>(BufferTargetARB.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(corners));
        gl.Attribute<Vector2>(0, 2, 0);
        gpu.DrawTriangles(corners.Count);

        bool IsDrawn(int tile) => marked[tile] && except?.marked[tile] != true;
    }

    /// <summary>The share of the tiles that are marked, from 0 to 1.</summary>
    public float Share()
    {
        var count = tiles.Columns * tiles.Rows;
        var shown = 0;
        for (var i = 0; i < count; i++)
        {
            shown += marked[i] ? 1 : 0;
        }

        return count == 0 ? 0 : shown / (float)count;
    }

    /// <summary>The first and last tiles that the box covers on screen, which may lie beyond its sides.</summary>
    private ((int Column, int Row) First, (int Column, int Row) Last) Cover(in Matrix4x4 worldToClip, in Bounds box)
    {
        Span<Vector4> clip = stackalloc Vector4[8];
        for (var corner = 0; corner < clip.Length; corner++)
        {
            var place = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            clip[corner] = Vector4.Transform(new Vector4(place, 1), worldToClip);
        }

        return Cover(clip);
    }

    private ((int Column, int Row) First, (int Column, int Row) Last) Cover(ReadOnlySpan<Vector4> clip)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var place in clip)
        {
            if (place.W <= 0)
            {
                // The hull reaches behind the camera, where its corners do not bound what it covers.
                return ((0, 0), (tiles.Columns - 1, tiles.Rows - 1));
            }

            var onScreen = new Vector2(place.X, place.Y) / place.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }

        return (ToTile(low), ToTile(high));
    }

    private void Mark((int Column, int Row) first, (int Column, int Row) last)
    {
        for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, tiles.Rows - 1); row++)
        {
            for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, tiles.Columns - 1); column++)
            {
                marked[row * tiles.Columns + column] = true;
            }
        }
    }

    private (int Column, int Row) ToTile(Vector2 onScreen)
    {
        var place = (onScreen + Vector2.One) / 2 * screen / TILE;
        return ((int)MathF.Floor(Math.Clamp(place.X, -1, tiles.Columns)), (int)MathF.Floor(Math.Clamp(place.Y, -1, tiles.Rows)));
    }
}

/// <summary>A block of tiles, from its first column and row to its last, which may lie beyond the screen's sides.</summary>
internal readonly record struct TileBlock(((int Column, int Row) First, (int Column, int Row) Last) Corners);
