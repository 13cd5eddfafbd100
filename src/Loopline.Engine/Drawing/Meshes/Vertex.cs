namespace Loopline.Engine;

/// <summary>A corner of a mesh.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Normal">Of length 1.</param>
/// <param name="Uv">The place on the material's texture, from its top left; see also <see cref="Swatches.UvOf"/>.</param>
/// <param name="Tint">Multiplies the texture; it carries fixed colours and baked shade.</param>
/// <param name="Glow">From 0 (lit by the scene) to 1 (shines in its own colour).</param>
/// <param name="Gloss">From 0 (matt) to 1 (a sharp highlight).</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Tint, float Glow = 0, float Gloss = 0);
