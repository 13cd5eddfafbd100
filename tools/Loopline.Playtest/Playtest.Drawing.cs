using Loopline.Desktop;

namespace Loopline.Playtesting;

public sealed partial class Playtest
{
    private FrameMeter? meter;

    /// <summary>Made at the first bench of them, from the meshes of that moment, and then kept: they stand still.</summary>
    private BareBoxes? bareBoxes;

    /// <summary>Draws the frame with the real renderer and saves it as a PNG.</summary>
    public void Shot(string path)
    {
        try
        {
            OffscreenRenderer.Shared.SavePng(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DisplayException)
        {
            throw new PlaytestException(exception.Message);
        }
    }

    /// <summary>Runs and draws frames, waiting for each to finish.</summary>
    public FrameCosts Bench(int frames) => Bench(() => Wait((double)frames / options.FramesPerSecond));

    /// <summary>Draws and measures every frame that <paramref name="play"/> runs, and nothing that it does between them.</summary>
    public FrameCosts Bench(Action play) =>
        Bench(play, OffscreenRenderer.Shared.Draw, () => (OffscreenRenderer.Shared.DrawCalls, OffscreenRenderer.Shared.Triangles));

    /// <summary>Measures, as <see cref="Bench(Action)"/> does, the plain drawing of still boxes that the game's frames are compared with.</summary>
    public FrameCosts BenchBareBoxes(Action play) =>
        Bench(play, () => OffscreenRenderer.Shared.Draw((gl, frame) => (bareBoxes ??= new BareBoxes(gl)).Draw(frame)), () => (2, 0));

    private FrameCosts Bench(Action play, Action draw, Func<(int, int)> counts)
    {
        meter = new FrameMeter(draw, counts);
        try
        {
            play();
            return meter.Costs;
        }
        finally
        {
            meter = null;
        }
    }
}
