namespace Vantrel;

/// <summary>The state of a keyboard key.</summary>
public static class KeyCodeExt
{
    public static bool GetKey(this Key key) => Input.IsHeld(key);

    public static bool GetKeyDown(this Key key) => Input.WasPressed(key);
}
