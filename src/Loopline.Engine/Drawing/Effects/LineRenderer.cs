/*
 * Passes its points to the inherited ribbon code, which adds no quads for fewer than two points.
 */
using System.Runtime.InteropServices;

namespace Loopline.Engine;

/// <summary>A line through given world points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    public override void Emit(QuadBatch batch, in Matrix4x4 eye) => EmitRibbon(batch, eye, CollectionsMarshal.AsSpan(Points));
}
