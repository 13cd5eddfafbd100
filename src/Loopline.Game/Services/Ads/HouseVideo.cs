using QuasetGames.Advertisements;

namespace Loopline.Game;

/// <summary>One showing of the stand-in video. The game stands still and takes no input until it ends or is skipped.</summary>
/// <param name="listener">Hears the reward and the close.</param>
/// <param name="showFrame">Poses the film for a moment, given in seconds from its start.</param>
public sealed class HouseVideo(IAdListener listener, Action<float> showFrame) : Behaviour
{
    public const float SECONDS = 5;

    private float interruptedScale;
    private float played;

    public bool IsPlaying { get; private set; }

    public void Skip() => Close(isRewarded: false);

    protected override void OnCreate()
    {
        (interruptedScale, Time.Scale) = (Time.Scale, 0);
        IsPlaying = Input.IsCaptured = true;
        showFrame(0);
    }

    protected override void OnUpdate()
    {
        played += Time.UnscaledDelta;
        if (played < SECONDS)
        {
            showFrame(played);
        }
        else
        {
            Close(isRewarded: true);
        }
    }

    // A video that ends with its scene has nobody left to answer.
    protected override void OnDestroy() => ReleaseGame();

    private void Close(bool isRewarded)
    {
        if (!IsPlaying)
        {
            return;
        }

        ReleaseGame();
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        if (isRewarded)
        {
            listener.OnRewarded();
        }

        listener.OnClosed();
    }

    private void ReleaseGame()
    {
        if (IsPlaying)
        {
            Time.Scale = interruptedScale;
            IsPlaying = Input.IsCaptured = false;
        }
    }
}
