using Loopline.Desktop;

namespace Loopline.Playtesting;

public sealed partial class Playtest
{
    private FrameMeter? meter;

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
    public FrameCosts Bench(Action play)
    {
        meter = new FrameMeter(OffscreenRenderer.Shared);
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
