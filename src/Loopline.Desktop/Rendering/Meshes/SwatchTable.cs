/*
 * Keeps sets of swatches as rows of colours in an array, mirrored by one texture. Looking up a set
 * writes its row on first use, and Bind then replaces the texture if any row was written since.
 * Look rows up before the Bind that is to show them.
 */
using System.Runtime.CompilerServices;

namespace Loopline.Desktop;

/// <summary>One texture with a row for every set of swatches in use. Row 0 is white.</summary>
internal sealed class SwatchTable
{
    private readonly GL gl;
    private readonly GpuCache<Swatches, StrongBox<int>> rows;
    private readonly Stack<int> freeRows = new();
    private Color32[] colors = new Color32[Swatches.CAPACITY * 256];
    private int rowsUsed = 1;
    private uint texture;
    private bool isStale = true;

    public SwatchTable(Gpu gpu)
    {
        gl = gpu.Gl;
        rows = gpu.NewCache<Swatches, StrongBox<int>>(Enter, row => freeRows.Push(row.Value));
        Array.Fill(colors, Color.White);
    }

    public int RowOf(Swatches swatches) => rows[swatches].Value;

    public void Bind()
    {
        if (isStale)
        {
            isStale = false;
            // On the first call this is 0, which OpenGL ignores.
            gl.DeleteTexture(texture);
            texture = gl.NewTexture(Swatches.CAPACITY, colors.Length / Swatches.CAPACITY);
            gl.Patch<Color32>(texture, 0, 0, Swatches.CAPACITY, rowsUsed, colors);
        }

        gl.Bind(Sampler.Swatches, texture);
    }

    private StrongBox<int> Enter(Swatches swatches)
    {
        var row = freeRows.Count > 0 ? freeRows.Pop() : rowsUsed++;
        // Row 256, the first past the initial 256, makes rowsUsed 257 and doubles the array to 512
        // rows; one doubling suffices, as rowsUsed grows by one.
        if (rowsUsed * Swatches.CAPACITY > colors.Length)
        {
            Array.Resize(ref colors, colors.Length * 2);
        }

        for (var i = 0; i < Swatches.CAPACITY; i++)
        {
            colors[row * Swatches.CAPACITY + i] = swatches[i];
        }

        isStale = true;
        return new StrongBox<int>(row);
    }
}
