using TembrixSDK;

namespace Loopline.Content;

/// <summary>The first scene. It shows while the publisher's client starts, and asks for consent when the publisher wants it.</summary>
public static class LoaderScene
{
    public const string NAME = "Loader";

    public static void Build()
    {
        var canvas = Canvas.Create("loader", InterfaceCamera.Build(), CanvasOrder.CURTAIN);
        var progress = LoaderScreen.Build(canvas.Rect);
        new SceneObject(nameof(Loader)).Add(new Loader(answer =>
        {
            progress.SetActive(false);
            ConsentQuestion.Show(canvas.Rect, answer);
        }));
    }
}
