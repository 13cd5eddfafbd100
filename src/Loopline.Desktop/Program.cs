using System.Runtime;
using System.Runtime.InteropServices;
using Loopline.Content;
using Loopline.Desktop;

// On the runtime's compiler, records which methods a start compiles, so that the next start compiles them ahead on another
// core. Compiled to native code, the game has nothing to record.
ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
ProfileOptimization.StartProfile("Loopline.startup");

NativeHeap.ShareBetweenThreads();

try
{
    // The window comes first, so that a machine which cannot show the game leaves the data folder alone.
    using var window = new GameWindow();
    using var speaker = new Speaker();
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
    using var game = GameApp.Start(new Host(Settings.FromEnvironment())
    {
        ScreenSize = window.PixelSize,
        OpenAddress = GameWindow.OpenAddress,
        Speaker = speaker,
    });
    window.Run(game);
    return 0;

    void CloseWindow(PosixSignalContext signal)
    {
        signal.Cancel = true;
        window.Close();
    }
}
catch (Exception refusal) when (refusal is DisplayException or DataFolderException)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
