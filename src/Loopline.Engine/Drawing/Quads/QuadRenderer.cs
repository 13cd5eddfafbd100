namespace Loopline.Engine;

/// <summary>A see-through, unlit renderer that is built anew from quads for every frame drawn.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Draws over the meshes in front of it.</summary>
    public bool IgnoresDepth { get; init; }

    /// <param name="batch">Receives the quads.</param>
    /// <param name="eye">The camera's place in the world, for what turns to face it.</param>
    public abstract void Emit(QuadBatch batch, in Matrix4x4 eye);
}
