using static SDL.SDL3;

namespace Harena.Desktop;

/// <summary>Opens pages in the browser that the system chooses. What it refuses is told in one short line.</summary>
public sealed class SystemBrowser(TextWriter errors) : IWebBrowser
{
    /// <summary>Enough of an address to tell which one it was.</summary>
    const int LongestShown = 80;

    public void Open(WebAddress address)
    {
        if (!SDL_OpenURL(address.Text)) errors.WriteLine($"Harena could not open {Shortened(address.Text)}: {Shortened(SDL_GetError())}");
    }

    /// <summary>A text cut down to one short line.</summary>
    static string Shortened(string? text)
    {
        text ??= "";
        if (text.Length > LongestShown)
        {
            // Never half a character.
            int kept = char.IsHighSurrogate(text[LongestShown - 1]) ? LongestShown - 1 : LongestShown;
            text = text[..kept] + "...";
        }
        return string.Concat(text.Select(character => char.IsControl(character) ? ' ' : character));
    }
}
