/*
 * Turns keys into printed legends, arrows or short names, and draws them as a centred row of key
 * caps.
 */
namespace Harena.Game.Scenes;

public static partial class Ui
{
    /// <summary>What is printed on a key.</summary>
    public static string Legend(Key key) => key switch
    {
        Key.Left => "←",
        Key.Up => "↑",
        Key.Right => "→",
        Key.Down => "↓",
        Key.Escape => "Esc",
        _ => key.ToString(),
    };

    /// <summary>A row of small keys, centred on the node.</summary>
    public static void KeyCaps(this Node parent, Key[] keys)
    {
        const float Size = 0.34f, Gap = 0.03f, LetterWidth = 0.12f;
        foreach (var (index, legend) in keys.Select(Legend).Index())
        {
            // Three keys stand at -0.37, 0 and 0.37. Each letter after the first widens a cap by
            // 0.12, so "Esc" is 0.58 wide.
            float x = (index - (keys.Length - 1) / 2f) * (Size + Gap), width = Size + LetterWidth * (legend.Length - 1);
            parent.Panel("Key", x, 0, width, Size + 0.02f, "key").Label("Legend", legend, 0, 0.015f, 0.17f);
        }
    }
}
