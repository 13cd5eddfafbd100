using System.Globalization;
using TembrixSDK;

namespace Loopline.Game;

/// <summary>Names the game's happenings and sends them to the sinks and the publisher. It never influences play.</summary>
public sealed partial class AnalyticsHub(AnalyticsSinks sinks) : Behaviour
{
    private static AnalyticsHub? instance;

    private RemoteManager? remoteManager;

    /// <summary>The run's hub; one that writes to the local files is made if the scene brought none.</summary>
    public static AnalyticsHub Instance => instance is { IsAlive: true } ? instance : Create(LocalAnalytics.Instance.Sinks);

    private static int Level => ActionManager.UnlockedFloorLevel?.Invoke() ?? 0;

    private static MetroStationData? ActiveStation => ActionManager.ActiveMetroStation?.Invoke()?.StationData;

    /// <summary>Reads "station_0" while no station is active.</summary>
    private static (string, object) Station => StationOf(ActiveStation?.stationType ?? 0);

    private RemoteManager Remote => remoteManager ??= RemoteManager.Instance;

    /// <summary>Adds a hub to the scene. The first of a run stays; a later one only points it at the new scene.</summary>
    public static AnalyticsHub Create(AnalyticsSinks sinks)
    {
        new SceneObject(nameof(AnalyticsHub)).Add(new AnalyticsHub(sinks));
        return instance!;
    }

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true })
        {
            instance.AwaitGameStart();
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.IsKeptAcrossScenes = true;
        sinks.Social.Initialize();
    }

    protected override void OnStart()
    {
        if (instance == this)
        {
            remoteManager = RemoteManager.Instance;
            AwaitGameStart();
        }
    }

    private static (string, object) StationOf(MetroStationType type) => ("station", $"station_{(int)type}");

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    private static Params ParamsOf(params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var all = Params.New();
        foreach (var (key, value) in parameters)
        {
            all = value is int number ? all.Set(key, number) : all.Set(key, (string)value);
        }

        return all;
    }

    /// <summary>Sends one event alike to the social sink and the publisher.</summary>
    private void Send(string name, int level, params (string Key, object Value)[] parameters)
    {
        sinks.Social.Log(name, parameters);
        Tembrix.Event(name, level, ParamsOf(parameters));
    }
}
