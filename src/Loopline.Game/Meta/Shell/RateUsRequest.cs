/*
 * Waits for the game to start, lets a remotely set delay pass, then goes through the host's review
 * prompt in two steps: a request, and a launch only if the request reported no error.
 */
namespace Loopline.Game;

/// <summary>Asks the store for its review prompt, once per installation, some time after play begins.</summary>
public sealed class RateUsRequest : Behaviour
{
    protected override void OnStart() => GameManager.Instance.GameStart += () =>
    {
        if (!PrefManager.IsRateUsRequested)
        {
            After(RemoteManager.Instance.RateUsRequest, Request);
        }
    };

    private static void Request()
    {
        // Stored before the prompt answers, so a failed request or launch is not repeated at a
        // later start.
        PrefManager.SetRateUsRequested(1);
        var prompt = Runtime.Current.Host.ReviewPrompt;
        prompt.Request(requestError =>
        {
            if (Succeeded(requestError, step: 0))
            {
                prompt.Launch(launchError => Succeeded(launchError, step: 1));
            }
        });
    }

    private static bool Succeeded(ReviewError error, int step)
    {
        if (error != ReviewError.None)
        {
            EngineLog.Info($"Review prompt, error {step}: {error}");
        }

        return error == ReviewError.None;
    }
}
