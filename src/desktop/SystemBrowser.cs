using static SDL.SDL3;

namespace Harena.Desktop;

sealed class SystemBrowser : IWebBrowser
{
    public void Open(WebAddress address)
    {
        if (!SDL_OpenURL(address.Text)) Console.Error.WriteLine($"Harena could not open {address.Text}: {SDL_GetError()}");
    }
}
