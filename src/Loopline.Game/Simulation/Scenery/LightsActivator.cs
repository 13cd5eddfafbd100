/*
 * Switches the whole row off, then lights it from the end of the array, unless activate is false.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>Lights a row of lamps one after another, the last first.</summary>
public sealed class LightsActivator(SceneObject[] lights, bool activate = true) : Behaviour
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
        lights.SetActiveElements(false);
        for (var i = lights.Length - 1; i >= 0; i--)
        {
            lights[i].SetActive(true);
            // Of three lamps, the last lights at once, the middle after 0.3 seconds, the first
            // after 0.6.
            yield return Wait.Seconds(SECONDS_PER_LAMP);
        }
    }
}
