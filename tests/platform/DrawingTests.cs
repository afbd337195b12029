/*
 * Draws small scenes without a window and checks single pixels, and measures text through its
 * Bounds. A drawing test builds its nodes inside Engine.Build, takes a screenshot with Picture and
 * reads colours from it. World coordinates rise upwards while picture rows count downwards, so a
 * screen position has to be flipped before it is used as a pixel. The headless game lives as long
 * as the test object and goes with it.
 */
using SkiaSharp;

namespace Harena.Tests.Platform;

public sealed class DrawingTests : IDisposable
{
    readonly HeadlessHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Layers_beat_orders_a_group_sorts_as_one_and_tints_reach_children()
    {
        game.Engine.Build(() =>
        {
            new Node("Camera", Space.Interface).Add(new Camera { HalfHeight = 2.7f });
            var root = new Node("Root", Space.Interface);
            // Red has the higher layer and Green the higher order; Red must win.
            Square(root, -2, Color.Red, layer: 1);
            Square(root, -2, Color.Green, order: 9);

            var group = root.Child("Group");
            // The group is sorted by this key alone: the red square's order of 50 counts only
            // inside it, so the green one with order 1 is drawn on top.
            group.SortGroup = new SortKey(0, 0);
            Square(group, 0, Color.Red, order: 50);
            Square(root, 0, Color.Green, order: 1);

            var parent = root.Child("Parent");
            // Tints multiply: (0, 1, 1) times (1, 0, 1) leaves (0, 0, 1), the blue expected below.
            parent.Add(new SpriteRenderer { Color = new Color(0, 1, 1), TintsChildren = true });
            Square(parent, 2, new Color(1, 0, 1));
        });

        using var picture = Picture();
        // Half the picture's 720 rows cover 2.7 units, about 133 pixels each, so x = -2, 0 and 2
        // fall on columns 373, 640 and 907.
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Blue], new[] { 373, 640, 907 }.Select(x => picture.GetPixel(x, 360)));
    }

    [Fact]
    public void A_turned_perspective_camera_draws_a_point_where_it_says_it_is_and_only_in_its_viewport()
    {
        Camera camera = null!;
        Node square = null!;
        game.Engine.Build(() =>
        {
            // The viewport covers the right half of the screen, so its left edge is at column 640.
            camera = new Node("Camera") { LocalPosition = new(0, 2, -9), LocalPitch = 10, LocalAngle = -90 }
                .Add(new Camera { Viewport = new(0.5f, 0, 0.5f, 1), Background = Color.Green });
            square = Square(new Node("Root"), 1.5f, Color.Red);
        });

        var position = camera.WorldToScreen(square.Position);
        using var picture = Picture();
        Assert.Equal(SKColors.Red, picture.GetPixel((int)position.X, Screen.Height - (int)position.Y));
        Assert.True(position.Y > 500, "Turned this way, the world's right is the screen's top.");
        // The two pixels lie 10 to each side of the viewport's edge: nothing is drawn on the left,
        // and the camera's background on the right.
        Assert.Equal((SKColors.Black, SKColors.Lime), (picture.GetPixel(630, 700), picture.GetPixel(650, 700)));
        // The way back from the screen must lead to the same point in the world.
        Near.Equal(square.Point, camera.ScreenToWorld(position));
    }

    /// <summary>
    /// The first text has no spaces, so it can only wrap if lines may break between its characters.
    /// </summary>
    [Theory]
    [InlineData("低位架势能保护你的下半身,高位架势能保护你的上半身.")]
    [InlineData("The low stance guards the legs and the high stance the head.")]
    public void Text_wraps_in_either_script_and_shrinks_into_its_box(string words)
    {
        var text = new Node("Text").Add(new TextRenderer { Text = words, Size = 0.2f, WrapWidth = 1.5f, Anchor = TextAnchor.TopLeft });
        // Anchored at the top left, the text grows to the right and downwards from 0, so Max.X is
        // its width and Min.Y minus its height. The lower bound of 1 rules out lines broken much
        // too early.
        Assert.InRange(text.Bounds.Max.X, 1, 1.5f);
        Assert.True(text.Bounds.Min.Y < -0.6f);

        text.MaxSize = new(1.5f, 0.5f);
        // The text was taller than 0.6 before; shrunk, it must fill the height of 0.5 and not end
        // up smaller.
        Assert.Equal(-0.5f, text.Bounds.Min.Y, 1e-3f);
    }

    [Fact]
    public void A_monochrome_picture_loses_its_own_colour_and_leaves_the_same_tint_alone()
    {
        game.Engine.Build(() =>
        {
            new Node("Camera", Space.Interface).Add(new Camera { HalfHeight = 2.7f });
            var root = new Node("Root", Space.Interface);
            root.Child("Cast", -2).Add(new SpriteRenderer { Sprite = Sprite.Load("ui/bar-red"), Monochrome = true });
            root.Child("Plain", 2).Add(new SpriteRenderer { Sprite = Sprite.Load("ui/bar-red") });
        });

        using var picture = Picture();
        SKColor cast = picture.GetPixel(373, 360), plain = picture.GetPixel(907, 360);
        // Grey means equal red and blue, and red above 0 excludes a picture that was not drawn at
        // all.
        Assert.True(cast.Red > 0 && cast.Red == cast.Blue && plain.Red > 2 * plain.Blue, $"{cast} {plain}");
    }

    [Fact]
    public void A_word_too_long_for_its_line_does_not_stop_the_rest_from_wrapping()
    {
        // The long word keeps a line to itself, and the words after it break as they do in the
        // text set by hand.
        var wrapped = new TextRenderer { Text = "Incomprehensibilities of the sand", WrapWidth = 0.6f };
        var byHand = new TextRenderer { Text = "Incomprehensibilities\nof the\nsand" };
        Assert.Equal(byHand.Bounds, wrapped.Bounds);
    }

    /// <summary>
    /// Returns the node, so that a test can ask for its position later.
    /// </summary>
    static Node Square(Node parent, float x, Color color, int layer = 0, int order = 0) => parent.Child("Square", x)
        .Add(new SpriteRenderer { Sprite = Sprite.Load("ui/white"), Size = Vector2.One, SortingLayer = layer, SortingOrder = order })
        .tr.Tinted(color);

    /// <summary>
    /// The bitmap holds its own pixels, so the image can go at once; the caller disposes of the
    /// bitmap.
    /// </summary>
    SKBitmap Picture()
    {
        using var image = game.Screenshot();
        return SKBitmap.FromImage(image);
    }
}
