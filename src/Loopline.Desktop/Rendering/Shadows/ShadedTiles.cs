using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>
/// The tiles of the screen on which the shadow of a moving thing may fall, drawn as a run of rectangles a row, so that a pass
/// over them touches each pixel once and leaves the rest of the screen alone.
/// </summary>
internal sealed class ShadedTiles(Gpu gpu)
{
    /// <summary>In pixels.</summary>
    private const int TILE = 32;

    private readonly GL gl = gpu.Gl;
    private readonly uint layout = gpu.Gl.GenVertexArray();
    private readonly uint buffer = gpu.Gl.GenBuffer();
    private readonly List<Vector2> corners = [];
    private bool[] marked = [];
    private (int Columns, int Rows) tiles;

    public void Clear(int width, int height)
    {
        tiles = ((width + TILE - 1) / TILE, (height + TILE - 1) / TILE);
        if (marked.Length < tiles.Columns * tiles.Rows)
        {
            marked = new bool[tiles.Columns * tiles.Rows];
        }

        Array.Clear(marked);
    }

    /// <summary>Marks the tiles that the box covers on screen.</summary>
    public void Mark(in Matrix4x4 worldToClip, in Bounds box)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var place = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(place, 1), worldToClip);
            if (clip.W <= 0)
            {
                // The box reaches behind the camera, where its corners do not bound what it covers.
                (low, high) = (new Vector2(-1), new Vector2(1));
                break;
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }

        var (first, last) = (ToTile(low), ToTile(high));
        for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, tiles.Rows - 1); row++)
        {
            for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, tiles.Columns - 1); column++)
            {
                marked[row * tiles.Columns + column] = true;
            }
        }
    }

    /// <summary>Covers the marked tiles with the bound program, whose vertices are places on the screen from -1 to 1.</summary>
    public void Draw()
    {
        corners.Clear();
        var tileSize = new Vector2(2f / tiles.Columns, 2f / tiles.Rows);
        for (var row = 0; row < tiles.Rows; row++)
        {
            for (var column = 0; column < tiles.Columns; column++)
            {
                var start = column;
                while (column < tiles.Columns && marked[row * tiles.Columns + column])
                {
                    column++;
                }

                if (column > start)
                {
                    var (low, high) = (new Vector2(start, row) * tileSize - Vector2.One, new Vector2(column, row + 1) * tileSize - Vector2.One);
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
    }

    private (int Column, int Row) ToTile(Vector2 onScreen)
    {
        var place = (onScreen + Vector2.One) / 2 * new Vector2(tiles.Columns, tiles.Rows);
        return ((int)MathF.Floor(Math.Clamp(place.X, -1, tiles.Columns)), (int)MathF.Floor(Math.Clamp(place.Y, -1, tiles.Rows)));
    }
}
