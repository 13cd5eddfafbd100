namespace Loopline.Engine;

/// <summary>Something drawn in a rectangle of a canvas. An object carries one at most.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. A button is pressed through such graphics on or below its object.</summary>
    public bool TakesPointer { get; set; }

    public RectTransform Rect => (RectTransform)Transform;

    /// <param name="batch">Receives the quads.</param>
    /// <param name="tint">What the groups and buttons above multiply into every colour.</param>
    internal abstract void Emit(QuadBatch batch, Color tint);
}
