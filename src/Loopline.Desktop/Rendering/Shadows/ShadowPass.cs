using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>Keeps a map of the shadows of what stands still, and in each frame adds those of what moves to a copy of it.</summary>
internal sealed class ShadowPass(GL gl, MeshPainter painter)
{
    private const int FRAMES_TO_SETTLE = 120;

    /// <summary>Moving things up to this size, corner to corner, cast the shadow of their silhouette.</summary>
    private const float LARGEST_COARSENED = 8;

    /// <summary>How far from a moving thing its shadow is expected to fall.</summary>
    private const float LONGEST_SHADOW = 6;

    /// <summary>The still map takes in shadows this far out of view, so that fewer come into view as the camera glides.</summary>
    private const float STILL_MARGIN = 4;

    /// <summary>How far, in texels of the map, a soft shadow's edge reaches past its caster's.</summary>
    private const float SOFTNESS = 2;

    /// <summary>The sine of the lowest sun whose shadows are followed to their end.</summary>
    private const float LOWEST_SUN = 0.1f;

    /// <summary>
    /// The map of every shadow is mended from the still one where moving things cast in it last, if no more than so many patches
    /// hold their shadows; otherwise it is copied whole.
    /// </summary>
    private const int MOST_PATCHES = 24;

    private readonly MeshQueue queue = new();

    /// <summary>The texels where the map of every shadow may differ from the still map's drawing that it was copied from.</summary>
    private List<MapTexels> castOn = [];

    /// <summary>The texels that the moving casters queued now cover.</summary>
    private List<MapTexels> castNow = [];

    /// <summary>The drawing of the still map that the map of every shadow was last copied from whole, or -1.</summary>
    private int wholeCopiedFrom = -1;

    private ShadowMap stillMap = new(gl, painter);
    private ShadowMap wholeMap = new(gl, painter);
    private Dictionary<MeshRenderer, Caster> casters = [];
    private Dictionary<MeshRenderer, Caster> castersBefore = [];
    private (MapPlace Place, int Casters) stillMapHolds;
    private int mappedCount;
    private int framesSinceStillChanged;
    private Matrix4x4 lastView;
    private bool isViewNew;

    public ShadowFrame Frame { get; } = new();

    /// <summary>Counts the drawings of the still map, so that what was shaded by an older one can tell.</summary>
    public int StillVersion { get; private set; }

    /// <summary>Where the shadows of the moving things in the last drawing may fall: boxes from each down to the ground.</summary>
    public List<Bounds> MovingShades { get; } = [];

    /// <summary>Whether the last drawing added the shadows of moving things to those of the still ones.</summary>
    public bool HasMoving { get; private set; }

    /// <summary>Starts the gathering of a frame's casters, seen from <paramref name="view"/>.</summary>
    public void Begin(in View view) => isViewNew = view.WorldToClip != lastView;

    public void Add(MeshRenderer renderer, Mesh mesh, in Matrix4x4 placement, in Bounds bounds)
    {
        // A small newcomer to a running scene, such as a car, is likely to move, unless it comes into view as the view changes.
        var isKnown = castersBefore.TryGetValue(renderer, out var before);
        var moves = isKnown ? before.Mesh != mesh || before.Placement != placement : castersBefore.Count > 0 && !isViewNew && IsSmall(bounds);
        var unrest = moves ? FRAMES_TO_SETTLE : Math.Max(before.Unrest - 1, 0);
        var isMapped = before.IsMapped && unrest == 0;
        casters[renderer] = new Caster(mesh, placement, bounds, unrest, isMapped);
        mappedCount += isMapped ? 1 : 0;
    }

    /// <summary>Draws the casters that were added since the last call.</summary>
    /// <param name="view">Where the shadows are seen from.</param>
    /// <param name="toSun">Of length 1.</param>
    /// <param name="ground">The height of the lowest thing in view.</param>
    public void Draw(in View view, Vector3 toSun, float ground)
    {
        lastView = view.WorldToClip;
        var sight = new Sight(view, toSun, ground);
        var moved = Frame.MovedSince(stillMapHolds.Place);
        var stillVersion = StillVersion;
        var departed = stillMapHolds.Casters != mappedCount;
        if (moved is null || departed && moved != (0, 0))
        {
            QueueStill(sight, isWhole: true, takesArrivals: true);
            stillMap.Draw(queue.Batches);
            StillVersion++;
        }
        else if (departed)
        {
            Refill(sight, TexelsLeftBy(castersBefore));
        }
        else
        {
            AddToStill(sight, moved.Value);
        }

        framesSinceStillChanged = StillVersion == stillVersion ? framesSinceStillChanged + 1 : 0;

        stillMapHolds = (Frame.Place, mappedCount);

        QueueMoving(sight);
        if (queue.Count > 0)
        {
            DrawWhole();
        }

        HasMoving = queue.Count > 0;
        BindWhole();
        (casters, castersBefore) = (castersBefore, casters);
        Discard();
    }

    /// <summary>Forgets the casters that were added since the last drawing.</summary>
    public void Discard()
    {
        casters.Clear();
        mappedCount = 0;
    }

    /// <summary>Makes the map of every shadow the one that meshes are shaded by.</summary>
    public void BindWhole() => (HasMoving ? wholeMap : stillMap).Bind();

    /// <summary>Binds the map of the still things' shadows alone.</summary>
    public void BindStill(Sampler sampler) => stillMap.Bind(sampler);

    /// <summary>See <see cref="Rehearsal"/>.</summary>
    public void Rehearse(ReadOnlySpan<MeshBatch> batches)
    {
        wholeMap.Draw(batches, stillMap);
        wholeCopiedFrom = -1;
    }

    /// <summary>
    /// Draws the moving casters over a copy of the still map. While that has not changed since it was copied, only the texels on
    /// which moving things cast since then are copied again, a tenth or two of the map where trains run, rather than all of it.
    /// </summary>
    private void DrawWhole()
    {
        if (wholeCopiedFrom == StillVersion && castOn.Count <= MOST_PATCHES)
        {
            wholeMap.Draw(queue.Batches, stillMap, castOn);
        }
        else
        {
            wholeMap.Draw(queue.Batches, stillMap);
            wholeCopiedFrom = StillVersion;
        }

        (castOn, castNow) = (castNow, castOn);
    }

    /// <summary>Notes the texels that a moving caster covers, joined to the last patch if they meet it, as those of a train's cars do.</summary>
    private void CastNow(MapTexels texels)
    {
        if (texels.IsEmpty)
        {
            return;
        }

        if (castNow is [.., var last] && last.Meets(texels))
        {
            castNow[^1] = last.Including(texels);
        }
        else
        {
            castNow.Add(texels);
        }
    }

    private static bool IsSmall(in Bounds bounds) => bounds.Size.Length() <= LARGEST_COARSENED;

    /// <summary>
    /// Judged by the caster's own size rather than by the box it fills in the world, which grows as it turns: a car keeps the
    /// same shadow through a curve.
    /// </summary>
    private static bool IsCoarsened(in Caster caster)
    {
        var placement = caster.Placement;
        var scale = MathF.Max(placement.X.AsVector3().Length(), MathF.Max(placement.Y.AsVector3().Length(), placement.Z.AsVector3().Length()));
        return caster.Mesh.Bounds.Size.Length() * scale <= LARGEST_COARSENED;
    }

    private bool BelongsInStillMap(in Caster caster, in Sight sight) =>
        caster.Unrest == 0 && sight.SeesShadowOf(caster.Bounds, sight.ToGround(caster.Bounds), STILL_MARGIN) && Frame.Holds(caster.Bounds);

    /// <summary>
    /// Queues the still casters that the map lacks: all of them if it is drawn whole, else those that came to rest or into sight if
    /// it takes arrivals, and those that reach into the bands of texels given, which are cleared. A caster stays mapped until the
    /// map is drawn whole again, or a band that it reaches into is cleared while it is out of sight.
    /// </summary>
    private void QueueStill(in Sight sight, bool isWhole, bool takesArrivals, MapTexels band = default, MapTexels otherBand = default)
    {
        queue.Clear();
        mappedCount = 0;
        var hasBands = !band.IsEmpty || !otherBand.IsEmpty;
        foreach (var renderer in casters.Keys)
        {
            ref var caster = ref CollectionsMarshal.GetValueRefOrNullRef(casters, renderer);
            var belongs = BelongsInStillMap(caster, sight);
            var isCut = hasBands && Frame.TexelsOf(caster.Bounds) is var texels && (band.Meets(texels) || otherBand.Meets(texels));
            var lacks = belongs && (isWhole || isCut || (!caster.IsMapped && takesArrivals));
            caster.IsMapped = lacks || (caster.IsMapped && !isWhole && !isCut);
            mappedCount += caster.IsMapped ? 1 : 0;
            if (lacks)
            {
                queue.Add(painter.DescribeShadow(caster.Mesh, caster.Placement, isCoarse: false));
            }
        }
    }

    /// <summary>
    /// Moves the still map along with its box, if it moved, and draws over it what it lacks. The depths of what it already held stay
    /// the same, as the box moved across the sun's rays alone; what the box newly takes in lies in the bands that it clears.
    /// </summary>
    private void AddToStill(in Sight sight, (int X, int Y) texels)
    {
        // Each change of the still map has the still world's picture painted afresh, so at rest arrivals wait, casting their
        // shadows with what moves, and come in together.
        var (columns, rows) = texels == (0, 0) ? default : MapTexels.TakenInBy(texels);
        var takesArrivals = texels != (0, 0) || framesSinceStillChanged >= StillWorld.FRAMES_BETWEEN_ARRIVALS;
        QueueStill(sight, isWhole: false, takesArrivals, columns, rows);
        if (texels == (0, 0) && queue.Count == 0)
        {
            return;
        }

        if (texels != (0, 0))
        {
            wholeMap.Move(stillMap, texels, columns, rows);
            (stillMap, wholeMap) = (wholeMap, stillMap);
        }

        stillMap.Draw(queue.Batches, clears: false);
        StillVersion++;
    }

    /// <summary>
    /// The texels of the map that the casters which were in it and have gone or begun to move covered, widened by one all round.
    /// The map holds each caster only where the sun sees it, so clearing these and drawing again the casters that reach into them
    /// leaves the map as if those casters had never been drawn.
    /// </summary>
    private MapTexels TexelsLeftBy(Dictionary<MeshRenderer, Caster> before)
    {
        var left = default(MapTexels);
        foreach (var (renderer, caster) in before)
        {
            if (caster.IsMapped && !(casters.TryGetValue(renderer, out var now) && now.IsMapped))
            {
                left = left.Including(Frame.TexelsOf(caster.Bounds).Widened(1));
            }
        }

        return left;
    }

    /// <summary>Clears the texels given of the still map and draws again the still casters that reach into them.</summary>
    private void Refill(in Sight sight, MapTexels texels)
    {
        QueueStill(sight, isWhole: false, takesArrivals: framesSinceStillChanged >= StillWorld.FRAMES_BETWEEN_ARRIVALS, texels);
        stillMap.Clear(texels);
        stillMap.Draw(queue.Batches, clears: false);
        StillVersion++;
    }

    private void QueueMoving(in Sight sight)
    {
        queue.Clear();
        castNow.Clear();
        MovingShades.Clear();
        foreach (var caster in casters.Values)
        {
            var isWaiting = caster.Unrest == 0 && !caster.IsMapped && BelongsInStillMap(caster, sight);
            if ((caster.Unrest > 0 || isWaiting) && sight.SeesShadowOf(caster.Bounds, LONGEST_SHADOW, margin: 0))
            {
                queue.Add(painter.DescribeShadow(caster.Mesh, caster.Placement, isCoarse: IsCoarsened(caster)));
                CastNow(Frame.TexelsOf(caster.Bounds).Widened(1));
                MovingShades.Add(sight.Shade(caster.Bounds, MathF.Min(sight.ToGround(caster.Bounds), LONGEST_SHADOW), Frame.TexelSize * SOFTNESS));
            }
        }
    }

    /// <param name="Unrest">The frames that it must stay as it is before it counts as still.</param>
    /// <param name="IsMapped">Its shadow is in the still map.</param>
    private record struct Caster(Mesh Mesh, Matrix4x4 Placement, Bounds Bounds, int Unrest, bool IsMapped);

    private readonly record struct Sight(View View, Vector3 ToSun, float Ground)
    {
        /// <summary>How far a ray of the sun runs from the top of a caster down to the ground.</summary>
        public float ToGround(in Bounds caster) => MathF.Max(caster.Max.Y - Ground, 0) / MathF.Max(ToSun.Y, LOWEST_SUN);

        public bool SeesShadowOf(in Bounds caster, float length, float margin) => View.Sees(Shade(caster, length, margin));

        /// <summary>The box through which the shadow of <paramref name="caster"/> runs, over its length and <paramref name="margin"/> to each side.</summary>
        public Bounds Shade(in Bounds caster, float length, float margin)
        {
            var shaded = caster.Including(new Bounds(caster.Min - ToSun * length, caster.Max - ToSun * length));
            return Bounds.Around(shaded.Center, shaded.Size + new Vector3(2 * margin));
        }
    }
}
