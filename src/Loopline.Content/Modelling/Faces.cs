namespace Loopline.Content;

/// <summary>The sides of a box. Its front is +z, so the game's camera sees its back.</summary>
[Flags]
public enum Faces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
}
