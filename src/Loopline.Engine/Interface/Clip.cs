namespace Loopline.Engine;

/// <summary>Cuts the drawing and the pointer of everything on and below its object to the object's rectangle.</summary>
public sealed class Clip : Component;
