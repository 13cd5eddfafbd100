using TembrixSDK;

namespace Loopline.Content;

/// <summary>The first scene. It shows while the publisher's client starts, and asks for consent when the publisher wants it.</summary>
public static class LoaderScene
{
    public const string NAME = "Loader";

    private const int CANVAS_ORDER = 100;

    public static void Build()
    {
        var canvas = Canvas.Create("loader", InterfaceCamera.Build(), CANVAS_ORDER);
        var progress = LoaderScreen.Build(canvas.Rect);
        new SceneObject(nameof(Loader)).Add(new Loader(answer =>
        {
            progress.SetActive(false);
            ConsentQuestion.Show(canvas.Rect, answer);
        }));
    }
}
