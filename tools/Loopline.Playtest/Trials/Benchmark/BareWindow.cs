using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Loopline.Playtesting;

/// <summary>
/// The least that a start of the game could cost: the runtime, an SDL window of the game's size and an OpenGL 3.3 context,
/// one cleared frame on screen, and nothing of the game. The game's start is given against it, in the same run.
/// </summary>
public static unsafe class BareWindow
{
    public const string COMMAND = "bare-window";
    private const string SHOWN = "shown";
    private const int WIDTH = 540;
    private const int HEIGHT = 960;

    /// <summary>Run in a process of its own: shows the frame, says so on its output, and ends.</summary>
    public static int Show()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine(SDL_GetError());
            return 1;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Bare window", WIDTH, HEIGHT, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            Console.Error.WriteLine(SDL_GetError());
            return 1;
        }

        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        gl.ClearColor(0.5f, 0.6f, 0.7f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        gl.Finish();
        Console.Out.WriteLine(SHOWN);
        Console.Out.Flush();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    /// <summary>Starts one in a process of its own, and answers the seconds from the start to its frame.</summary>
    public static double SecondsToFirstFrame()
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(BareWindow).Assembly.Location, COMMAND])
        {
            RedirectStandardOutput = true,
        })!;
        var line = process.StandardOutput.ReadLine();
        var seconds = clock.Elapsed.TotalSeconds;
        process.WaitForExit();
        return line == SHOWN ? seconds : throw new PlaytestException("The bare window showed no frame.");
    }
}
