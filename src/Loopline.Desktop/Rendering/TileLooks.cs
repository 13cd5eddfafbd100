namespace Loopline.Desktop;

/// <summary>
/// What each tile of the screen shows of a layer drawn over the world, such as the interface: a number that changes with
/// anything drawn on the tile and with the order it is drawn in. Two frames' numbers tell which tiles the layer changed.
/// </summary>
internal sealed class TileLooks
{
    private int[] looks = [];
    private int[] looksBefore = [];
    private (int Columns, int Rows) grid;
    private (int Columns, int Rows) gridBefore;

    /// <summary>Starts a frame's looks, on a grid of the size of <paramref name="tiles"/>, keeping the last frame's to compare with.</summary>
    public void Begin(ScreenTiles tiles)
    {
        (looks, looksBefore, gridBefore, grid) = (looksBefore, looks, grid, tiles.Grid);
        if (looks.Length != grid.Columns * grid.Rows)
        {
            looks = new int[grid.Columns * grid.Rows];
        }

        Array.Clear(looks);
    }

    /// <summary>Adds what is drawn next over the tiles of the block.</summary>
    public void Add(int look, in TileBlock block)
    {
        var (first, last) = block.Corners;
        for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, grid.Rows - 1); row++)
        {
            for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, grid.Columns - 1); column++)
            {
                ref var tile = ref looks[row * grid.Columns + column];
                tile = HashCode.Combine(tile, look);
            }
        }
    }

    /// <summary>Marks the tiles that look otherwise than in the frame before, or every tile if the grid changed.</summary>
    public void MarkChanges(ScreenTiles changes)
    {
        if (grid != gridBefore)
        {
            changes.MarkAll();
            return;
        }

        for (var row = 0; row < grid.Rows; row++)
        {
            for (var column = 0; column < grid.Columns; column++)
            {
                var tile = row * grid.Columns + column;
                if (looks[tile] != looksBefore[tile])
                {
                    changes.Mark(new TileBlock(((column, row), (column, row))));
                }
            }
        }
    }
}
