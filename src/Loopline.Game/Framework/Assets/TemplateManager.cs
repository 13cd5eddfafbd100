namespace Loopline.Game;

/// <summary>Makes the stations that are shown on a visit to a neighbour.</summary>
public sealed class TemplateManager : ManagerAsset
{
    /// <summary>One template for each station, from station 1 on.</summary>
    public IReadOnlyList<Template<SceneObject>> offlineSubways = [];

    public SceneObject? GetNeighbourSubway(MetroStationType stationType, Transform? parent) =>
        offlineSubways.ElementAtOrDefault((int)stationType - 1)?.Invoke(parent);
}
