using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>
/// Keeps a picture of the solid meshes that stand still, lit and shaded by the still things' shadows, for as long as the camera,
/// the light and those meshes stay as they are. A frame at rest lays it back, lays the shadows of what moves over it and draws only
/// what moves. A frame whose view changes draws everything, as the picture would not last.
/// </summary>
/// <remarks>
/// The first camera of a frame at rest also keeps what it showed, finished. Only the tiles of the screen where something moves,
/// or moved in the frame before, are laid back, drawn and finished again; the rest of the screen is the kept picture's already,
/// and is closed to what is drawn, which a software rasteriser would otherwise shade there for nothing.
/// While the interface is flat, it is drawn over that finished picture too, on those tiles and where it changed alone.
/// </remarks>
internal sealed class StillWorld(Gpu gpu, Painters painters)
{
    /// <summary>The frames that a mesh must stay as it is before it goes into the picture.</summary>
    private const int FRAMES_TO_SETTLE = 120;

    /// <summary>
    /// What has settled is painted into the picture at most this often; until then it is drawn where its tiles are, as what moves
    /// is. A station keeps settling, as cars are bought and passengers come, and each new picture costs more than a frame.
    /// </summary>
    public const int FRAMES_BETWEEN_ARRIVALS = 120;

    private readonly KeptTarget kept = new(gpu);
    private readonly MeshQueue keptQueue = new();
    private readonly ScreenTiles shadedTiles = new(gpu);
    private readonly ScreenTiles everywhere = new(gpu);
    private readonly ScreenTiles redrawn = new(gpu);
    private readonly PlainTarget finished = new(gpu.Gl, hasStencil: true);
    private readonly ShaderProgram marker = new(gpu.Gl, "tiles.vert", "mark.frag");
    private readonly ShaderProgram closer = new(gpu.Gl, "tiles.vert", "mark.frag", "NEAREST");

    /// <summary>What the camera sees of the solid meshes, with where each was in the frame before if it changed since.</summary>
    private readonly List<(Piece Piece, float Depth, Bounds? Left)> seen = [];
    private Dictionary<Piece, Standing> standings = [];
    private Dictionary<Piece, Standing> standingsBefore = [];
    private ScreenTiles fleeting = new(gpu);
    private ScreenTiles fleetingBefore = new(gpu);

    /// <summary>The tiles of the frame's target whose depth lies on the near plane, so that nothing drawn there is shaded.</summary>
    private ScreenTiles closed = new(gpu);
    private ScreenTiles closing = new(gpu);

    /// <summary>The target's count of clears when <see cref="closed"/> was last brought up to date.</summary>
    private int clearsWhenClosed = -1;

    private Scene? scene;
    private (int World, int StillShadows, int Width, int Height) holds;
    private (int World, int StillShadows, int Width, int Height) heldBefore;

    /// <summary>Whether the last frame saw the world, the still shadows, the still pieces and the screen as the frame before it did.</summary>
    private bool wasUnchanged;
    private bool isKept;
    private int keptCount;
    private int keptSeen;
    private bool isChanged;
    private int framesSinceRepaint;

    /// <summary>How many of the pieces that stood still in the frame before are seen in this one too, unchanged.</summary>
    private int stillKept;

    /// <summary>How many of the pieces seen stand still, in this frame and in the one before.</summary>
    private (int Now, int Before) stillCount;
    private Matrix4x4 lastView;
    private bool isViewNew;

    /// <summary>Whether <see cref="finished"/> holds the kept picture, with what is not in it as it was in the last frame.</summary>
    private bool isFinished;

    /// <summary>Whether this frame draws on <see cref="redrawn"/> alone.</summary>
    private bool isTiled;

    /// <summary>The tiles where the interface changed, if this frame draws it over <see cref="finished"/>.</summary>
    private ScreenTiles? interfaceChanges;

    /// <summary>The last frame that drew the interface over <see cref="finished"/>, which then holds it wherever it was not drawn since.</summary>
    private int interfaceFrame = -1;

    /// <summary>The share of the screen that the last frame at rest drew afresh, from 0 to 1.</summary>
    public float RedrawnShare { get; private set; } = 1;

    /// <summary>The tiles that the interface is drawn on, if the last frame drew it over the finished picture.</summary>
    public ScreenTiles? InterfaceTiles => interfaceFrame == gpu.Frame ? redrawn : null;

    /// <summary>Counts a frame, whether or not a camera draws the world in it.</summary>
    public void BeginFrame() => kept.BeginFrame();

    /// <summary>Starts the judging of a frame. A camera that shows no meshes leaves the judgement of the last one as it was.</summary>
    public void Begin(in View view)
    {
        isViewNew = view.WorldToClip != lastView;
        standings.Clear();
        seen.Clear();
        (keptSeen, stillKept, stillCount.Now, isChanged, isTiled) = (0, 0, 0, false, false);
        if (scene != Scene.Current)
        {
            (scene, isKept, wasUnchanged) = (Scene.Current, false, false);
            standingsBefore.Clear();
        }
    }

    /// <summary>Judges a solid part of a mesh that the camera sees.</summary>
    /// <param name="part">Which part of the renderer's mesh, each drawn with a material of its own.</param>
    /// <param name="bounds">Of the whole mesh, in the world.</param>
    public void Add(MeshRenderer renderer, int part, in MeshDraw draw, float depth, in Bounds bounds)
    {
        // A newcomer to a running scene, such as a car, is likely to move; one that comes into view as the view changes, as a
        // station does when the camera goes to it, is likely to stand still, unless it plays an animation, as its waiting crowd
        // does: painted into the picture, it would have the next pose paint that afresh.
        var piece = new Piece(renderer, part);
        var isKnown = standingsBefore.TryGetValue(piece, out var before);
        var isSame = isKnown && before.Draw == draw;
        var isRestless = isKnown || renderer is SnapshotRenderer { IsAnimated: true } || (standingsBefore.Count > 0 && !isViewNew);
        var unrest = isSame ? Math.Max(before.Unrest - 1, 0) : isRestless ? FRAMES_TO_SETTLE : 0;
        var isInPicture = isSame && before.IsKept;
        isChanged |= before.IsKept != isInPicture || (unrest == 0 && !isInPicture && framesSinceRepaint >= FRAMES_BETWEEN_ARRIVALS);
        keptSeen += isInPicture ? 1 : 0;
        stillKept += isSame && before.Unrest == 0 ? 1 : 0;
        stillCount.Now += unrest == 0 ? 1 : 0;
        standings[piece] = new Standing(draw, bounds, unrest, isInPicture);
        seen.Add((piece, depth, isSame ? null : isKnown ? before.Bounds : bounds));
    }

    /// <summary>
    /// Fills <paramref name="moving"/> with what the frame must draw itself, and the frame's target with the picture of the rest.
    /// </summary>
    /// <param name="worldVersion">Of the view's uniforms, which are set.</param>
    /// <param name="shadows">Drawn for this frame.</param>
    /// <param name="seeThrough">Prepared for this frame.</param>
    /// <param name="interfaceChanges">The tiles where the interface changed, if it is to be drawn over the finished picture.</param>
    /// <param name="isFirst">The camera is the frame's first, whose picture replaces what the frame holds.</param>
    public void Draw(
        MeshQueue moving, in View view, int worldVersion, ShadowPass shadows, SeeThroughQueue seeThrough, ScreenTiles? interfaceChanges, bool isFirst)
    {
        (lastView, this.interfaceChanges) = (view.WorldToClip, interfaceChanges);
        framesSinceRepaint++;
        (int World, int StillShadows, int Width, int Height) now = (worldVersion, shadows.StillVersion, Screen.Width, Screen.Height);
        var lasts = isKept && !isChanged && keptSeen == keptCount && now == holds;

        // While what stood still changes or leaves, as a station does piece by piece when the view has gone from it, a new picture
        // would not last either. But the first change after a frame in which nothing changed, with the camera at rest, is most
        // often one that lasts, as when a stop's crate goes, what settled joins the still shadows or the sun turns for the shop's
        // stand: the picture is painted at once rather than after a frame drawn whole.
        var isUnchanged = now == heldBefore && stillKept == stillCount.Before;
        var isOneChange = wasUnchanged && !isViewNew && (now.Width, now.Height) == (heldBefore.Width, heldBefore.Height);
        var isSteady = isUnchanged || isOneChange;
        (heldBefore, wasUnchanged) = (now, isUnchanged);
        if (!lasts && !isSteady)
        {
            isFinished = false;
            painters.Target.Begin(Screen.Width, Screen.Height);
            QueueAll(moving);
            TurnStandings();
            return;
        }

        if (!lasts)
        {
            (holds, isFinished) = (now, false);
            Repaint(shadows);
        }

        var shaded = MarkMovingShadows(view, shadows);
        if (isFirst)
        {
            MarkRedrawn(view, shaded, seeThrough);
        }

        QueueMoving(moving, view);
        if (!isFirst)
        {
            isFinished = false;
            everywhere.Clear(Screen.Width, Screen.Height);
            everywhere.MarkAll();
        }

        painters.Target.Begin(Screen.Width, Screen.Height, clears: false);
        shadows.BindStill(Sampler.StillShadows);
        kept.LayInto(painters.Target, isFirst ? redrawn : everywhere, shaded);
        if (isFirst)
        {
            CloseTheRest();
        }
        else
        {
            clearsWhenClosed = -1;
        }

        // Laying the picture is much for the rasteriser and little for the caller, which can queue what moves meanwhile.
        gpu.Flush();
        TurnStandings();
    }

    /// <summary>
    /// Paints, keeps, lays and finishes a picture of <paramref name="batches"/> as a frame at rest would, at the size given, and
    /// has <paramref name="drawOver"/> draw over it as the interface is.
    /// </summary>
    /// <remarks>See <see cref="Rehearsal"/>.</remarks>
    public void Rehearse(ReadOnlySpan<MeshBatch> batches, int side, ShadowPass shadows, Action drawOver)
    {
        painters.Target.Begin(side, side);
        kept.Begin(painters.Target, side, side);
        painters.Meshes.Draw(batches);
        kept.Keep(painters.Target);
        everywhere.Clear(side, side);
        everywhere.MarkAll();
        painters.Target.Begin(side, side, clears: false);
        shadows.BindStill(Sampler.StillShadows);
        kept.LayInto(painters.Target, everywhere, everywhere);
        Close(everywhere);
        finished.Resize(side, side);
        painters.Target.End(finished.Handle, everywhere);
        MarkInterfaceTiles(everywhere, side, side);
        drawOver();
        gpu.Gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>
    /// Finishes what the camera drew into <paramref name="frame"/>, which the first camera's picture replaces, and answers where
    /// what comes after is drawn: <paramref name="frame"/>, or the finished picture, on the redrawn tiles alone, if the interface
    /// is drawn over it. <see cref="Show"/> then lays that picture onto the frame.
    /// </summary>
    public uint End(uint frame, bool replaces)
    {
        if (!isTiled)
        {
            painters.Target.End(frame, replaces);
            return frame;
        }

        var (width, height) = (Screen.Width, Screen.Height);
        finished.Resize(width, height);
        painters.Target.End(finished.Handle, redrawn);
        isFinished = true;
        if (interfaceChanges is null)
        {
            Show(frame);
            return frame;
        }

        interfaceFrame = gpu.Frame;
        MarkInterfaceTiles(redrawn, width, height);
        return finished.Handle;
    }

    /// <summary>Lays the finished picture, with what was drawn over it, onto <paramref name="frame"/>.</summary>
    public void Show(uint frame)
    {
        var (gl, width, height) = (gpu.Gl, Screen.Width, Screen.Height);
        gl.Disable(EnableCap.StencilTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, finished.Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, frame);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.DrawInto(frame, width, height);
    }

    /// <summary>Confines what is drawn into the finished picture from now on to the tiles given, by its stencil.</summary>
    private void MarkInterfaceTiles(ScreenTiles tiles, int width, int height)
    {
        var gl = gpu.Gl;
        gl.DrawInto(finished.Handle, width, height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilMask(0xFF);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.ColorMask(false, false, false, false);
        marker.Use();
        tiles.Draw();
        gl.ColorMask(true, true, true, true);
        gl.StencilFunc(StencilFunction.Equal, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
    }

    /// <summary>
    /// Closes the tiles that this frame does not draw afresh, once they are laid back, so that what moves or is see-through and
    /// reaches over them is turned away by the depth test before it is shaded, where it would be thrown away unseen. The tiles
    /// stay closed from frame to frame, so only those that the frame before drew afresh are closed anew, unless something else
    /// cleared the target since; then none are closed until a frame finds it as the last one left it. A frame that draws no tile
    /// afresh closes none either.
    /// </summary>
    private void CloseTheRest()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var isAsLeft = painters.Target.Clears == clearsWhenClosed;
        clearsWhenClosed = painters.Target.Clears;
        if (!isAsLeft)
        {
            closed.Clear(width, height);
            return;
        }

        // A frame that draws no tile afresh shows nothing that it draws.
        if (RedrawnShare == 0)
        {
            return;
        }

        closing.Clear(width, height);
        closing.MarkAll();
        closing.Remove(redrawn);
        Close(closing, except: closed);
        (closed, closing) = (closing, closed);
    }

    /// <summary>Puts the depth of the tiles given, but for those of <paramref name="except"/>, on the near plane.</summary>
    private void Close(ScreenTiles tiles, ScreenTiles? except = null)
    {
        var gl = gpu.Gl;
        gl.DepthFunc(DepthFunction.Always);
        gl.ColorMask(false, false, false, false);
        closer.Use();
        tiles.Draw(except);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Makes this frame's standings the ones that the next frame compares with.</summary>
    private void TurnStandings()
    {
        (standings, standingsBefore) = (standingsBefore, standings);
        stillCount.Before = stillCount.Now;
    }

    /// <summary>Puts every mesh in <paramref name="moving"/>, and none in the picture.</summary>
    private void QueueAll(MeshQueue moving)
    {
        isKept = false;
        moving.Clear();
        foreach (var (piece, depth, _) in seen)
        {
            ref var standing = ref CollectionsMarshal.GetValueRefOrNullRef(standings, piece);
            standing.IsKept = false;
            moving.Add(standing.Draw, depth);
        }
    }

    /// <summary>Draws what has settled into a new picture.</summary>
    private void Repaint(ShadowPass shadows)
    {
        (isKept, keptCount, framesSinceRepaint) = (true, 0, 0);
        keptQueue.Clear();
        foreach (var (piece, depth, _) in seen)
        {
            ref var standing = ref CollectionsMarshal.GetValueRefOrNullRef(standings, piece);
            standing.IsKept = standing.Unrest == 0;
            keptCount += standing.IsKept ? 1 : 0;
            if (standing.IsKept)
            {
                keptQueue.Add(standing.Draw, depth);
            }
        }

        shadows.BindStill(Sampler.Shadows);
        painters.Target.Begin(Screen.Width, Screen.Height);
        kept.Begin(painters.Target, Screen.Width, Screen.Height);
        keptQueue.SortForHiding();
        painters.Meshes.Draw(keptQueue.Batches);
        kept.Keep(painters.Target);
        shadows.BindWhole();
    }

    /// <summary>Puts what is not in the picture in <paramref name="moving"/>: all of it, or on tiles alone what touches them.</summary>
    private void QueueMoving(MeshQueue moving, in View view)
    {
        moving.Clear();
        foreach (var (piece, depth, _) in seen)
        {
            if (standings[piece] is { IsKept: false } standing && (!isTiled || redrawn.Touches(view.WorldToClip, standing.Bounds)))
            {
                moving.Add(standing.Draw, depth);
            }
        }
    }

    /// <summary>
    /// Marks the tiles that this frame must draw: where something that is not in the picture changed, in the place it left and
    /// the one it took, where a see-through thing changed, and where the shadows of moving things are or were in the frame before.
    /// </summary>
    /// <param name="shaded">The tiles on which the shadows of moving things may fall, if there are any.</param>
    private void MarkRedrawn(in View view, ScreenTiles? shaded, SeeThroughQueue seeThrough)
    {
        (fleeting, fleetingBefore) = (fleetingBefore, fleeting);
        fleeting.Clear(Screen.Width, Screen.Height);
        if (shaded is not null)
        {
            fleeting.Include(shaded);
        }

        redrawn.Clear(Screen.Width, Screen.Height);
        seeThrough.MarkChangesOn(redrawn, view.WorldToClip);
        isTiled = true;

        // The finished picture holds the interface of the last frame if that frame drew it there, and no interface otherwise.
        var holdsInterface = interfaceFrame == gpu.Frame - 1;
        if (!isFinished || holdsInterface != (interfaceChanges is not null))
        {
            redrawn.MarkAll();
            RedrawnShare = 1;
            return;
        }

        foreach (var (piece, _, left) in seen)
        {
            if (left is { } before && standings[piece] is { IsKept: false } standing)
            {
                redrawn.Mark(view.WorldToClip, before);
                redrawn.Mark(view.WorldToClip, standing.Bounds);
            }
        }

        foreach (var (piece, standing) in standingsBefore)
        {
            if (!standings.ContainsKey(piece))
            {
                redrawn.Mark(view.WorldToClip, standing.Bounds);
            }
        }

        redrawn.Include(fleeting);
        redrawn.Include(fleetingBefore);
        if (interfaceChanges is not null)
        {
            redrawn.Include(interfaceChanges);
        }

        RedrawnShare = redrawn.Share();
    }

    /// <summary>Marks the tiles on which the shadows of moving things may fall, and answers them, or null if there are none.</summary>
    private ScreenTiles? MarkMovingShadows(in View view, ShadowPass shadows)
    {
        if (!shadows.HasMoving)
        {
            return null;
        }

        shadedTiles.Clear(Screen.Width, Screen.Height);
        foreach (var shade in shadows.MovingShades)
        {
            shadedTiles.Mark(view.WorldToClip, shade);
        }

        return shadedTiles;
    }

    private readonly record struct Piece(MeshRenderer Renderer, int Part);

    /// <param name="Bounds">Of the whole mesh, in the world.</param>
    /// <param name="Unrest">The frames that it must stay as it is before it counts as still.</param>
    /// <param name="IsKept">It is in the picture.</param>
    private record struct Standing(MeshDraw Draw, Bounds Bounds, int Unrest, bool IsKept);
}
