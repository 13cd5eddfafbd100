namespace Loopline.Game;

/// <summary>Lights a row of lamps one after another, the last first.</summary>
public sealed class LightsActivator(IReadOnlyList<SceneObject> lights, bool activate = true) : Behaviour
{
    private const float SECONDS_PER_LAMP = 0.3f;

    protected override void OnStart()
    {
        if (activate)
        {
            Run(LightUp());
        }
    }

    private IEnumerable<Wait> LightUp()
    {
        foreach (var lamp in lights)
        {
            lamp.SetActive(false);
        }

        for (var i = lights.Count - 1; i >= 0; i--)
        {
            lights[i].SetActive(true);
            yield return Wait.Seconds(SECONDS_PER_LAMP);
        }
    }
}
