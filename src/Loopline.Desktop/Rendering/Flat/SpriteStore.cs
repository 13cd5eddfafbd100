using System.Diagnostics;

namespace Loopline.Desktop;

/// <summary>
/// Has pictures, model pictures and glyphs at about the size at which they are shown. A picture has levels, each half as dense
/// as the one before and painted when first called for, so a resized window or a shrinking icon just moves on to another level.
/// </summary>
internal sealed class SpriteStore
{
    private const int LEVELS = 7;
    private const int LONGEST_SIDE = 2048;

    // Pixels per unit at level 0. In a window of 540 or 1080 pixels a large picture is painted pixel for pixel,
    // and a small one half as fine again, which keeps it crisp when it lies between pixels.
    private const float SMALL_DENSITY = 6;
    private const float LARGE_DENSITY = 4;
    private const float LARGE_SIDE = 600;

    /// <summary>A picture that is stretched beyond its natural size gains detail up to about this many pixels.</summary>
    private const float LONGEST_STRETCH = 512;

    /// <summary>The enlargement, in levels, that is preferred to the next finer level.</summary>
    private const float TOLERANCE = 0.1f;

    private readonly Workshop workshop;
    private readonly ModelStudio studio;
    private readonly Atlas atlas;
    private readonly GpuCache<Texture, SpriteLevel?[]> sprites;
    private readonly List<SpriteLevel> unplaced = [];

    public SpriteStore(Gpu gpu, Workshop workshop, ModelStudio studio)
    {
        (this.workshop, this.studio) = (workshop, studio);
        atlas = new Atlas(gpu.Gl);
        sprites = gpu.NewCache<Texture, SpriteLevel?[]>(_ => new SpriteLevel?[LEVELS], Free);
    }

    /// <summary>Empties an overgrown atlas, and says whether it did.</summary>
    public bool TryStartAfresh()
    {
        if (!atlas.IsOvergrown)
        {
            return false;
        }

        sprites.Clear();
        unplaced.Clear();
        atlas.Clear();
        return true;
    }

    /// <summary>Has a texture painted ahead of its first use.</summary>
    public void Order(Texture texture, float scale, bool isUrgent)
    {
        if (scale > 0)
        {
            workshop.Start(Open(texture, LevelFor(texture, scale)).Prepare, isUrgent);
        }
    }

    /// <summary>The best that this frame can have of a texture; null while there is nothing yet.</summary>
    /// <param name="texture">What is shown.</param>
    /// <param name="scale">How many pixels one unit of its size covers.</param>
    public Region? Find(Texture texture, float scale)
    {
        var index = LevelFor(texture, scale);
        var level = Open(texture, index);
        if (level.Region is not null)
        {
            return level.Region;
        }

        var painting = level.CanBePlaced ? Task.CompletedTask : level.Rush();
        if (!workshop.IsPatient && Nearest(sprites[texture], index) is { } standIn)
        {
            return standIn;
        }

        if (workshop.Await(painting) && (texture is not ModelPicture || workshop.HasTime))
        {
            Place(level);
        }

        return level.Region;
    }

    /// <summary>Spends what is left of the frame's patience on placing what the workers have finished, newest first.</summary>
    public void PlaceFinished()
    {
        for (var i = unplaced.Count - 1; i >= 0 && workshop.HasTime; i--)
        {
            if (unplaced[i].CanBePlaced)
            {
                Place(unplaced[i]);
            }
        }
    }

    private static float LongestSideOf(Texture texture) => MathF.Max(texture.Size.X, texture.Size.Y);

    private static float DensityOf(Texture texture) => LongestSideOf(texture) > LARGE_SIDE ? LARGE_DENSITY : SMALL_DENSITY;

    private static int LevelFor(Texture texture, float scale)
    {
        if (texture is Glyph)
        {
            return 0;
        }

        scale = MathF.Min(scale, MathF.Max(Canvas.PixelsPerUnit, LONGEST_STRETCH / LongestSideOf(texture)));
        return Math.Clamp((int)(MathF.Log2(DensityOf(texture) / scale) + TOLERANCE), 0, LEVELS - 1);
    }

    private static Region? Nearest(SpriteLevel?[] levels, int index)
    {
        Region? nearest = null;
        for (var step = 1; step < LEVELS && nearest is null; step++)
        {
            nearest = levels[Math.Max(index - step, 0)]?.Region ?? levels[Math.Min(index + step, LEVELS - 1)]?.Region;
        }

        return nearest;
    }

    private SpriteLevel Open(Texture texture, int index)
    {
        ref var level = ref sprites[texture][index];
        if (level is null)
        {
            var size = Vector2.Clamp(Vector2.Round(texture.Size * DensityOf(texture) / (1 << index)), Vector2.One, new Vector2(LONGEST_SIDE));
            unplaced.Add(level = new SpriteLevel(texture, (int)size.X, (int)size.Y));
        }

        return level;
    }

    private void Place(SpriteLevel level)
    {
        var start = Stopwatch.GetTimestamp();
        level.Place(atlas, studio);
        unplaced.Remove(level);
        workshop.Charge(start);
    }

    private void Free(SpriteLevel?[] levels)
    {
        foreach (var level in levels)
        {
            if (level?.Region is { } region)
            {
                atlas.Free(region);
            }
        }
    }
}
