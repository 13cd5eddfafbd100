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

    /// <summary>How far, in texels of the map, a soft shadow's edge reaches past its caster's.</summary>
    private const float SOFTNESS = 2;

    /// <summary>The sine of the lowest sun whose shadows are followed to their end.</summary>
    private const float LOWEST_SUN = 0.1f;

    private readonly MeshQueue queue = new();
    private ShadowMap stillMap = new(gl, painter);
    private ShadowMap wholeMap = new(gl, painter);
    private Dictionary<MeshRenderer, Caster> casters = [];
    private Dictionary<MeshRenderer, Caster> castersBefore = [];
    private (MapPlace Place, int Casters) stillMapHolds;
    private int mappedCount;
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
        if (stillMapHolds.Casters != mappedCount || LacksAStillShadow() || moved is null)
        {
            QueueStill();
            stillMap.Draw(queue.Batches);
            StillVersion++;
        }
        else if (moved != (0, 0))
        {
            MoveStill(moved.Value);
        }

        stillMapHolds = (Frame.Place, mappedCount);

        QueueMoving(sight);
        if (queue.Count > 0)
        {
            wholeMap.Draw(queue.Batches, over: stillMap);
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
    public void Rehearse(ReadOnlySpan<MeshBatch> batches) => wholeMap.Draw(batches, over: stillMap);

    private static bool IsSmall(in Bounds bounds) => bounds.Size.Length() <= LARGEST_COARSENED;

    /// <summary>Every still thing that the map's box holds is in the still map, seen or not, so that the map lasts as the view moves.</summary>
    private bool BelongsInStillMap(in Caster caster) => caster.Unrest == 0 && Frame.Holds(caster.Bounds);

    /// <summary>Whether something has come to rest where the still map already reaches. What the map's move takes in, it draws.</summary>
    private bool LacksAStillShadow()
    {
        foreach (var caster in casters.Values)
        {
            if (!caster.IsMapped && caster.Unrest == 0 && stillMapHolds.Place.Holds(caster.Bounds))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Queues the still casters: all of them, or those that reach into either band of texels given.</summary>
    private void QueueStill(MapTexels within = default, MapTexels orWithin = default)
    {
        queue.Clear();
        mappedCount = 0;
        var isAll = within.IsEmpty && orWithin.IsEmpty;
        foreach (var renderer in casters.Keys)
        {
            ref var caster = ref CollectionsMarshal.GetValueRefOrNullRef(casters, renderer);
            caster.IsMapped = BelongsInStillMap(caster);
            mappedCount += caster.IsMapped ? 1 : 0;
            if (caster.IsMapped && (isAll || (Frame.TexelsOf(caster.Bounds) is var texels && (within.Meets(texels) || orWithin.Meets(texels)))))
            {
                queue.Add(painter.DescribeShadow(caster.Mesh, caster.Placement, isCoarse: false));
            }
        }
    }

    /// <summary>
    /// Moves the still map along with its box, and draws only what reaches into the strips that the box has newly taken in: the
    /// depths of what it already held stay the same, as the box moved across the sun's rays alone, and what lay wholly outside it
    /// lies wholly in the strips.
    /// </summary>
    private void MoveStill((int X, int Y) texels)
    {
        var (columns, rows) = MapTexels.TakenInBy(texels);
        QueueStill(columns, rows);
        wholeMap.Move(stillMap, texels, columns, rows);
        wholeMap.Draw(queue.Batches, over: null, clears: false);
        (stillMap, wholeMap) = (wholeMap, stillMap);
        StillVersion++;
    }

    private void QueueMoving(in Sight sight)
    {
        queue.Clear();
        MovingShades.Clear();
        foreach (var caster in casters.Values)
        {
            if (caster.Unrest > 0 && sight.SeesShadowOf(caster.Bounds, LONGEST_SHADOW, margin: 0))
            {
                queue.Add(painter.DescribeShadow(caster.Mesh, caster.Placement, isCoarse: IsSmall(caster.Bounds)));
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
