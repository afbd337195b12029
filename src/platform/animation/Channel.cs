/*
 * Gives every animated property of a node the same float form, so that Animator can record, blend
 * and restore it without knowing which it is. Get and Set must agree on each channel, because
 * Animator writes back through Set what it read through Get.
 */
namespace Harena.Platform;

/// <summary>What a track drives: a node's local pose, or the opacity of its renderer.</summary>
public enum Channel { X, Y, Angle, ScaleX, ScaleY, Alpha }

public static class NodeChannels
{
    public static float Get(this Node node, Channel channel) => channel switch
    {
        Channel.X => node.LocalPosition.X,
        Channel.Y => node.LocalPosition.Y,
        Channel.Angle => node.LocalAngle,
        Channel.ScaleX => node.LocalScale.X,
        Channel.ScaleY => node.LocalScale.Y,
        _ => node.Get<Renderer>().Color.A,
    };

    public static void Set(this Node node, Channel channel, float value)
    {
        switch (channel)
        {
            // Copying the other coordinates lets X and Y tracks drive one node without undoing
            // each other.
            case Channel.X: node.LocalPosition = node.LocalPosition with { X = value }; break;
            case Channel.Y: node.LocalPosition = node.LocalPosition with { Y = value }; break;
            case Channel.Angle: node.LocalAngle = value; break;
            case Channel.ScaleX: node.LocalScale = node.LocalScale with { X = value }; break;
            case Channel.ScaleY: node.LocalScale = node.LocalScale with { Y = value }; break;
            // Alpha lands here, as would a new channel without its own case; red, green and blue
            // are kept.
            default:
                var renderer = node.Get<Renderer>();
                renderer.Color = renderer.Color with { A = value };
                break;
        }
    }
}
