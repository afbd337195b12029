namespace Harena.Game.Scenes;

// Each of these gives the node its one animator, which takes over the channels named. All play on through a pause.
public static partial class Ui
{
    /// <summary>The node springs to its present scale whenever it is shown.</summary>
    public static Node PopIn(this Node node) =>
        node.Playing(new Clip().Scale("", (0, 0.86f * node.LocalScale.X), (0.22f, node.LocalScale.X, Ease.Overshoot)));

    /// <summary>The node glides to its present place from this far away whenever it is shown.</summary>
    public static Node SlideIn(this Node node, float fromX, float fromY, float seconds = 0.35f)
    {
        var rest = node.LocalPoint;
        return node.Playing(new Clip()
            .Keys("", Channel.X, (0, rest.X + fromX), (seconds, rest.X, Ease.Overshoot))
            .Keys("", Channel.Y, (0, rest.Y + fromY), (seconds, rest.Y, Ease.Overshoot)));
    }

    /// <summary>The node swells and shrinks, to draw the eye.</summary>
    public static Node Pulse(this Node node, float swell = 0.04f, float period = 1.4f)
    {
        float rest = node.LocalScale.X;
        return node.Playing(new Clip { Loops = true }.Scale("", (0, rest), (period / 2, rest * (1 + swell)), (period, rest)));
    }

    /// <summary>The node turns clockwise for ever.</summary>
    public static Node Spin(this Node node, float period = 40) =>
        node.Playing(new Clip { Loops = true }.Keys("", Channel.Angle, (0, 0), (period, -360, Ease.Linear)));

    public static Node Playing(this Node node, Clip clip)
    {
        node.Add(new Animator(new AnimationSet(clip)) { UsesUnscaledTime = true });
        return node;
    }
}
