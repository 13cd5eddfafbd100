namespace Loopline.Game;

/// <summary>Holds the camera that draws the interface.</summary>
public sealed class ObjectManager(Camera orthoCamera) : Singleton<ObjectManager>
{
    public Camera OrthoCamera => orthoCamera;
}
