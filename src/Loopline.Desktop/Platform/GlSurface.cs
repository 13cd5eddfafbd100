using SDL;
using static SDL.SDL3;

namespace Loopline.Desktop;

/// <summary>A native window, hidden at first, with its OpenGL 3.3 context.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <exception cref="DisplayException">There is no display or no OpenGL 3.3.</exception>
    public GlSurface(string title, SDL_WindowFlags flags)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DisplayException($"Loopline needs a display and found none ({SDL_GetError()}).");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Window = SDL_CreateWindow(title, 64, 64, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is null)
        {
            throw new DisplayException($"Loopline needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; }

    public GL Gl { get; }

    /// <summary>Gives the context to the calling thread until the turn is disposed.</summary>
    public Turn Borrow()
    {
        SDL_GL_MakeCurrent(Window, context);
        return new Turn(this);
    }

    /// <summary>Lets go of the context, so that another thread may borrow it.</summary>
    public void Leave() => SDL_GL_MakeCurrent(Window, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
        SDL_Quit();
    }

    /// <summary>A thread's hold on the context; disposing it lets go.</summary>
    public readonly struct Turn(GlSurface surface) : IDisposable
    {
        public void Dispose() => surface.Leave();
    }
}
