namespace Loopline.Engine;

/// <summary>Something that a camera draws. Under a canvas it is drawn in its turn among the graphics.</summary>
public abstract class Renderer : Behaviour
{
    /// <summary>Overrides of the material for this renderer alone.</summary>
    public PropertyBlock? Overrides { get; set; }

    /// <summary>Among see-through things, a higher order is drawn later whatever its distance.</summary>
    public int SortingOrder { get; set; }

    internal override void Enlist(Scene scene)
    {
        base.Enlist(scene);
        scene.Renderers.Add(this);
    }
}
