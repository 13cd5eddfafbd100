namespace Loopline.Game;

/// <summary>The short word for asking the hub to show a toast.</summary>
public static class Toast
{
    public static void Show(string text) => ActionManager.ShowToastMessage?.Invoke(text);
}
