using QuasetGames.Advertisements;

namespace Loopline.Game;

/// <summary>Plays the stand-in video, on an object that is inactive in between. Meanwhile the game stands still and takes no input.</summary>
/// <param name="showFrame">Poses the film for a moment, given in seconds from its start.</param>
public sealed class HouseVideo(Action<float> showFrame) : Behaviour
{
    public const float SECONDS = 5;

    private IAdListener listener = null!;
    private float interruptedScale;
    private float played;

    public bool IsPlaying { get; private set; }

    public void Play(IAdListener listener)
    {
        (this.listener, played) = (listener, 0);
        (interruptedScale, Time.Scale) = (Time.Scale, 0);
        IsPlaying = Input.IsCaptured = true;
        SceneObject.SetActive(true);
        showFrame(0);
    }

    public void Skip() => Close(isRewarded: false);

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
        ReleaseGame();
        SceneObject.SetActive(false);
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
