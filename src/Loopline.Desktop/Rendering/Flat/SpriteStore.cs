using System.Diagnostics;

namespace Loopline.Desktop;

/// <summary>
/// Has pictures, model pictures and glyphs at about the size at which they are shown. A picture has levels, each with half the
/// pixels of the one before and painted when first called for, so a resized window or a shrinking icon just moves on to another.
/// </summary>
internal sealed class SpriteStore
{
    private const int LEVELS = 12;
    private const int LONGEST_SIDE = 2048;

    /// <summary>Pixels per unit at level 0. Windows of 540 and 1080 pixels fall on a level exactly.</summary>
    private const float TOP_DENSITY = 4;

    /// <summary>Up to this many pixels a picture is painted one level finer, which keeps it crisp when it lies between pixels.</summary>
    private const float LARGEST_REFINED = 130;

    /// <summary>A picture that is stretched beyond its natural size gains detail up to about this many pixels.</summary>
    private const float LONGEST_STRETCH = 400;

    /// <summary>
    /// A picture with a texture of its own that no frame has drawn for this many gives the texture back: a large picture on a
    /// screen that has closed, or at the size of a window that has since shrunk. Those on shared pages cost nearly nothing and stay.
    /// </summary>
    private const int UNSEEN_FRAMES = 120;

    /// <summary>
    /// The frames that a window must keep a smaller size than it had before the pictures painted for the larger one are let go.
    /// Those on shared pages would stay, and every size that a window is dragged through would add its own.
    /// </summary>
    private const int FRAMES_TO_SHRINK = 60;

    private readonly Workshop workshop;
    private readonly ModelStudio studio;
    private readonly Atlas atlas;
    private readonly GpuCache<Texture, SpriteLevel?[]> sprites;
    private readonly List<SpriteLevel> unplaced = [];
    private readonly List<(SpriteLevel?[] Levels, int Index)> alone = [];

    /// <summary><see cref="FreeIfUnseen"/>, made once rather than in every frame.</summary>
    private readonly Predicate<(SpriteLevel?[] Levels, int Index)> freeIfUnseen;
    private int frame;
    private int lastTrim = -UNSEEN_FRAMES;
    private bool isTrimDue;
    private bool isStudioOut;

    /// <summary>The pixels of the largest window that the pictures in the atlas were painted for.</summary>
    private int paintedForPixels;
    private (int Width, int Height) windowSize;
    private int framesAtWindowSize;

    public SpriteStore(Gpu gpu, Workshop workshop, ModelStudio studio)
    {
        (this.workshop, this.studio) = (workshop, studio);
        freeIfUnseen = FreeIfUnseen;
        atlas = new Atlas(gpu.Gl);
        sprites = gpu.NewCache<Texture, SpriteLevel?[]>(_ => new SpriteLevel?[LEVELS], Free);
    }

    /// <inheritdoc cref="Atlas.Pixels"/>
    public long Pixels => atlas.Pixels;

    /// <summary>Everything that was called for is in the atlas.</summary>
    public bool IsSettled => unplaced.Count == 0;

    /// <summary>
    /// Once a frame: empties an atlas that has grown too large, or that holds pictures painted for a larger window than it now
    /// has, once it has kept its new size for a while; and says whether it did.
    /// </summary>
    public bool TryStartAfresh()
    {
        framesAtWindowSize = (Screen.Width, Screen.Height) == windowSize ? framesAtWindowSize + 1 : 0;
        windowSize = (Screen.Width, Screen.Height);
        var pixels = Screen.Width * Screen.Height;
        paintedForPixels = Math.Max(paintedForPixels, pixels);
        var hasShrunk = pixels < paintedForPixels && framesAtWindowSize >= FRAMES_TO_SHRINK;
        if (!atlas.IsOvergrown && !hasShrunk)
        {
            return false;
        }

        sprites.Clear();
        unplaced.Clear();
        alone.Clear();
        atlas.Clear(hasOutgrown: !hasShrunk);
        paintedForPixels = pixels;
        return true;
    }

    /// <summary>
    /// Has a texture painted ahead of its first use, unless it is not in view and too large to share a page: with a texture of
    /// its own, it would be given back unseen before its screen opened, and painted again then.
    /// </summary>
    public void Order(Texture texture, float scale, bool isUrgent)
    {
        if (scale <= 0)
        {
            return;
        }

        var index = LevelFor(texture, scale);
        var size = SizeAt(texture, index) + new Vector2(2 * Raster.BORDER);
        if (isUrgent || Atlas.SharesPage((int)size.X, (int)size.Y))
        {
            workshop.Start(Open(texture, index).Prepare, isUrgent);
        }
    }

    /// <summary>The best that this frame can have of a texture; null while there is nothing yet.</summary>
    /// <param name="texture">What is shown.</param>
    /// <param name="scale">How many pixels one unit of its size covers.</param>
    /// <param name="isBackdrop">It is always waited for, or what it hides would flash up.</param>
    public Region? Find(Texture texture, float scale, bool isBackdrop)
    {
        var index = LevelFor(texture, scale);
        var levels = sprites[texture];
        if (levels[index] is null && index > 0 && levels[index - 1] is { Region: not null } finer)
        {
            return Seen(finer);
        }

        var level = Open(texture, index);
        if (level.Region is not null)
        {
            return Seen(level);
        }

        var painting = level.CanBePlaced ? Task.CompletedTask : level.Rush();
        if (!workshop.IsPatient && Nearest(levels, index) is { } standIn)
        {
            return Seen(standIn);
        }

        if (isBackdrop || workshop.Await(painting) && (texture is not ModelPicture || workshop.HasTime))
        {
            Place(level, levels, index);
        }

        return level.Region is null ? null : Seen(level);
    }

    /// <summary>
    /// Spends what is left of the frame's patience on placing what the workers have finished, newest first, and ends the frame:
    /// what has long gone unseen is freed.
    /// </summary>
    public void PlaceFinished()
    {
        for (var i = unplaced.Count - 1; i >= 0 && workshop.HasTime; i--)
        {
            if (unplaced[i].CanBePlaced)
            {
                Place(unplaced[i], sprites[unplaced[i].Texture!], unplaced[i].Index);
            }
        }

        if (isStudioOut && !unplaced.Exists(static level => level.Texture is ModelPicture))
        {
            studio.PutAway();
            (isStudioOut, isTrimDue) = (false, true);
        }

        frame++;
        isTrimDue |= alone.RemoveAll(freeIfUnseen) > 0;
        if (isTrimDue && frame - lastTrim >= UNSEEN_FRAMES)
        {
            // The driver frees into the C heap, which keeps the pages unless asked: those of a screen that closed, or of a window
            // that shrank. The rasteriser faults some of them in again, so it is asked at most once in so many frames.
            NativeHeap.Trim();
            (lastTrim, isTrimDue) = (frame, false);
        }
    }

    private static int LevelFor(Texture texture, float scale)
    {
        if (texture is Glyph)
        {
            return 0;
        }

        var side = MathF.Max(texture.Size.X, texture.Size.Y);
        scale = MathF.Min(scale, MathF.Max(Canvas.PixelsPerUnit, LONGEST_STRETCH / side));
        var level = (int)MathF.Round(2 * MathF.Log2(TOP_DENSITY / scale));
        return Math.Clamp(side * scale <= LARGEST_REFINED ? level - 1 : level, 0, LEVELS - 1);
    }

    /// <summary>In pixels, without the border.</summary>
    private static Vector2 SizeAt(Texture texture, int index) =>
        Vector2.Clamp(Vector2.Round(texture.Size * TOP_DENSITY * MathF.Pow(2, -index / 2f)), Vector2.One, new Vector2(LONGEST_SIDE));

    private static SpriteLevel? Nearest(SpriteLevel?[] levels, int index)
    {
        SpriteLevel? nearest = null;
        for (var step = 1; step < LEVELS && nearest is null; step++)
        {
            nearest = levels[Math.Max(index - step, 0)] is { Region: not null } finer ? finer
                : levels[Math.Min(index + step, LEVELS - 1)] is { Region: not null } coarser ? coarser : null;
        }

        return nearest;
    }

    private Region Seen(SpriteLevel level)
    {
        level.LastDrawn = frame;
        return level.Region!;
    }

    /// <summary>Whether the level at this place has been freed, or was already gone.</summary>
    private bool FreeIfUnseen((SpriteLevel?[] Levels, int Index) place)
    {
        if (place.Levels[place.Index] is not { Region: { } region } level)
        {
            return true;
        }

        if (frame - level.LastDrawn < UNSEEN_FRAMES)
        {
            return false;
        }

        atlas.Free(region);
        place.Levels[place.Index] = null;
        return true;
    }

    private SpriteLevel Open(Texture texture, int index)
    {
        ref var level = ref sprites[texture][index];
        if (level is null)
        {
            var size = SizeAt(texture, index);
            unplaced.Add(level = new SpriteLevel(texture, index, (int)size.X, (int)size.Y));
        }

        return level;
    }

    private void Place(SpriteLevel level, SpriteLevel?[] levels, int index)
    {
        var start = Stopwatch.GetTimestamp();
        isStudioOut |= level.Texture is ModelPicture;
        level.Place(atlas, studio);
        level.LastDrawn = frame;
        unplaced.Remove(level);
        if (level.Region!.IsAlone)
        {
            alone.Add((levels, index));
        }

        workshop.Charge(start);
    }

    private void Free(SpriteLevel?[] levels)
    {
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i]?.Region is { } region)
            {
                atlas.Free(region);
            }

            // Also out of reach of the sweep of unseen pictures, which may still hold the array.
            levels[i] = null;
        }
    }
}
