using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>
/// Keeps a picture of the solid meshes that stand still, lit and shaded by the still things' shadows, for as long as the camera,
/// the light and those meshes stay as they are. A frame at rest copies it, lays the shadows of what moves over it and draws only
/// what moves. A frame whose view changes draws everything, as the picture would not last.
/// </summary>
internal sealed class StillWorld(Gpu gpu, Painters painters)
{
    /// <summary>The frames that a mesh must stay as it is before it goes into the picture.</summary>
    private const int FRAMES_TO_SETTLE = 120;

    private readonly KeptTarget kept = new(gpu);
    private readonly MeshQueue keptQueue = new();
    private readonly ShaderProgram overshadow = new(gpu.Gl, "tiles.vert", "overshadow.frag");
    private readonly ShadedTiles shadedTiles = new(gpu);
    private readonly List<(Piece Piece, float Depth)> seen = [];
    private Dictionary<Piece, Standing> standings = [];
    private Dictionary<Piece, Standing> standingsBefore = [];
    private Scene? scene;
    private (int World, int StillShadows, int Width, int Height) holds;
    private (int World, int StillShadows, int Width, int Height) heldBefore;
    private bool isKept;
    private int keptCount;
    private int keptSeen;
    private bool isChanged;
    private Matrix4x4 lastView;
    private bool isViewNew;

    /// <summary>Starts the judging of a frame. A camera that shows no meshes leaves the judgement of the last one as it was.</summary>
    public void Begin(in View view)
    {
        isViewNew = view.WorldToClip != lastView;
        standings.Clear();
        seen.Clear();
        (keptSeen, isChanged) = (0, false);
        if (scene != Scene.Current)
        {
            (scene, isKept) = (Scene.Current, false);
            standingsBefore.Clear();
        }
    }

    /// <summary>Judges a solid part of a mesh that the camera sees.</summary>
    /// <param name="part">Which part of the renderer's mesh, each drawn with a material of its own.</param>
    public void Add(MeshRenderer renderer, int part, in MeshDraw draw, float depth)
    {
        // A newcomer to a running scene, such as a car, is likely to move; one that comes into view as the view changes, as a
        // station does when the camera goes to it, is likely to stand still.
        var piece = new Piece(renderer, part);
        var isKnown = standingsBefore.TryGetValue(piece, out var before);
        var isSame = isKnown && before.Draw == draw;
        var unrest = isSame ? Math.Max(before.Unrest - 1, 0) : isKnown || (standingsBefore.Count > 0 && !isViewNew) ? FRAMES_TO_SETTLE : 0;
        var isInPicture = isSame && before.IsKept;
        isChanged |= before.IsKept != isInPicture || (unrest == 0 && !isInPicture);
        keptSeen += isInPicture ? 1 : 0;
        standings[piece] = new Standing(draw, unrest, isInPicture);
        seen.Add((piece, depth));
    }

    /// <summary>
    /// Fills <paramref name="moving"/> with what the frame must draw itself, and the frame's target with the picture of the rest.
    /// </summary>
    /// <param name="worldVersion">Of the view's uniforms, which are set.</param>
    /// <param name="shadows">Drawn for this frame.</param>
    public void Draw(MeshQueue moving, in View view, int worldVersion, ShadowPass shadows)
    {
        lastView = view.WorldToClip;
        var now = (worldVersion, shadows.StillVersion, Screen.Width, Screen.Height);
        var lasts = isKept && !isChanged && keptSeen == keptCount && now == holds;
        var isSteady = now == heldBefore;
        heldBefore = now;
        if (!lasts && !isSteady)
        {
            painters.Target.Begin(Screen.Width, Screen.Height);
            QueueAll(moving);
            (standings, standingsBefore) = (standingsBefore, standings);
            return;
        }

        if (lasts)
        {
            moving.Clear();
            foreach (var (piece, depth) in seen)
            {
                if (standings[piece] is { IsKept: false } standing)
                {
                    moving.Add(standing.Draw, depth);
                }
            }
        }
        else
        {
            holds = now;
            Repaint(moving, shadows);
        }

        painters.Target.Begin(Screen.Width, Screen.Height);
        kept.CopyInto(painters.Target);
        if (shadows.HasMoving)
        {
            LayMovingShadows(view, shadows);
        }

        (standings, standingsBefore) = (standingsBefore, standings);
    }

    /// <summary>Puts every mesh in <paramref name="moving"/>, and none in the picture.</summary>
    private void QueueAll(MeshQueue moving)
    {
        isKept = false;
        moving.Clear();
        foreach (var (piece, depth) in seen)
        {
            ref var standing = ref CollectionsMarshal.GetValueRefOrNullRef(standings, piece);
            standing.IsKept = false;
            moving.Add(standing.Draw, depth);
        }
    }

    /// <summary>Draws what has settled into a new picture, and puts the rest in <paramref name="moving"/>.</summary>
    private void Repaint(MeshQueue moving, ShadowPass shadows)
    {
        (isKept, keptCount) = (true, 0);
        moving.Clear();
        keptQueue.Clear();
        foreach (var (piece, depth) in seen)
        {
            ref var standing = ref CollectionsMarshal.GetValueRefOrNullRef(standings, piece);
            standing.IsKept = standing.Unrest == 0;
            keptCount += standing.IsKept ? 1 : 0;
            (standing.IsKept ? keptQueue : moving).Add(standing.Draw, depth);
        }

        shadows.BindStill(Sampler.Shadows);
        kept.Begin(Screen.Width, Screen.Height);
        keptQueue.SortForHiding();
        painters.Meshes.Draw(keptQueue.Batches);
        shadows.BindWhole();
    }

    /// <summary>Takes from the copied picture the sunlight that moving things keep off it.</summary>
    private void LayMovingShadows(in View view, ShadowPass shadows)
    {
        shadedTiles.Clear(Screen.Width, Screen.Height);
        foreach (var shade in shadows.MovingShades)
        {
            shadedTiles.Mark(view.WorldToClip, shade);
        }

        var gl = gpu.Gl;
        kept.BindForReading();
        shadows.BindStill(Sampler.StillShadows);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncReverseSubtract);
        overshadow.Use();
        shadedTiles.Draw();
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Enable(EnableCap.DepthTest);
    }

    private readonly record struct Piece(MeshRenderer Renderer, int Part);

    /// <param name="Unrest">The frames that it must stay as it is before it counts as still.</param>
    /// <param name="IsKept">It is in the picture.</param>
    private record struct Standing(MeshDraw Draw, int Unrest, bool IsKept);
}
