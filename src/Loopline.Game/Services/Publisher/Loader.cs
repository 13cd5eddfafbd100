using System.Text.Json;
using Loopline.Game;

namespace TembrixSDK;

/// <summary>The first scene's work: starts the publisher's client, fills the remote configuration and opens the game.</summary>
/// <param name="askConsent">Puts the consent question to the player and passes on the answer.</param>
public sealed class Loader(Action<Action<bool>> askConsent) : Behaviour
{
    private const string CACHE_FILE = "RemoteConfig.json";
    private const string CONSENT_KEY = "publisher_consent";

    /// <summary>Wall-clock time, a little under two seconds so that the game opens within them.</summary>
    private static readonly TimeSpan OpenPatience = TimeSpan.FromSeconds(1.9);

    protected override void OnStart() => Run(Load());

    private static bool AsksForConsent(string? configuration)
    {
        try
        {
            return configuration is not null
                && JsonSerializer.Deserialize(configuration, PublisherJson.Default.Terms) is { Consent: true };
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private IEnumerable<Wait> Load()
    {
        var core = TembrixCore.Instance ?? new SceneObject(nameof(Tembrix)).Add(new TembrixCore());
        var cached = DataFolder.Current.Read(CACHE_FILE, text => text);
        if (cached is not null)
        {
            RemoteConfig.GetInstance().Init(cached);
        }

        if (core.HasEndpoint)
        {
            foreach (var wait in GoOnline(core, cached))
            {
                yield return wait;
            }
        }

        Runtime.Current.LoadScene(VantUtil.MAIN_SCENE);
    }

    private IEnumerable<Wait> GoOnline(TembrixCore core, string? cached)
    {
        var opening = core.Open(OpenPatience);
        while (!opening.IsCompleted)
        {
            yield return Wait.Frame;
        }

        var answer = opening.Result;
        var isAccepted = answer is not null && RemoteConfig.GetInstance().Init(answer);
        if (isAccepted)
        {
            DataFolder.Current.Write(CACHE_FILE, answer!);
        }

        // A question that was left open when the game closed still stands while the server is silent.
        if (!Preferences.HasKey(CONSENT_KEY) && (AsksForConsent(answer) || !isAccepted && AsksForConsent(cached)))
        {
            askConsent(isGiven => Preferences.SetInt(CONSENT_KEY, isGiven ? 1 : 0));
            while (!Preferences.HasKey(CONSENT_KEY))
            {
                yield return Wait.Frame;
            }
        }

        if (Preferences.GetInt(CONSENT_KEY, 1) == 1)
        {
            core.StartPosting();
        }
    }

    internal sealed record Terms(bool Consent);
}
