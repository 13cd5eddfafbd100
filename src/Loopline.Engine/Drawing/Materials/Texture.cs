namespace Loopline.Engine;

/// <summary>The description of an image. Its pixels are made by whoever draws it, when it is first needed.</summary>
public abstract class Texture(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The natural size: canvas units on the interface, pixels on a mesh.</summary>
    public Vector2 Size => size;
}
