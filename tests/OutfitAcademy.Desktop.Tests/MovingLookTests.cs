using Microsoft.Xna.Framework;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>A frame is drawn again only when a moving item has moved far enough on the window to show, or its opacity by a level.</summary>
public sealed class MovingLookTests
{
    private static readonly Vector2 HalfSize = new(0.5f, 0.5f);

    public static TheoryData<Pose, bool> Moves() => new()
    {
        { Pose.Offset(0.9f, 0), false },        // 0.45 window pixels
        { Pose.Offset(0, 1.0f), true },         // half a window pixel
        { Pose.Scaled(1.002f), false },         // the 200-pixel-wide edge moves 0.1 pixels
        { Pose.Scaled(1.01f), true },           // and here half a pixel
        { Pose.Identity with { Rotation = 0.01f }, true },
        { Pose.Identity with { Opacity = 0.998f }, false },
        { Pose.Identity with { Opacity = 0.99f }, true },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_counts_once_it_shows_on_the_window(Pose pose, bool shows)
    {
        var look = new MovingLook();
        Assert.True(look.Measure(Frame(Pose.Identity), 1, HalfSize), "nothing was drawn yet");
        look.Keep();

        Assert.Equal(shows, look.Measure(Frame(pose), 1, HalfSize));
    }

    [Fact]
    public void Slow_motion_adds_up_against_the_frame_last_drawn_not_the_frame_before()
    {
        var look = new MovingLook();
        look.Measure(Frame(Pose.Identity), 1, HalfSize);
        look.Keep();

        // A fifth of a window pixel a frame: unseen twice, seen on the third frame.
        Assert.False(look.Measure(Frame(Pose.Offset(0.4f, 0)), 1, HalfSize));
        Assert.False(look.Measure(Frame(Pose.Offset(0.8f, 0)), 1, HalfSize));
        Assert.True(look.Measure(Frame(Pose.Offset(1.2f, 0)), 1, HalfSize));
    }

    [Fact]
    public void A_moving_item_more_or_fewer_is_a_change_and_so_is_forgetting()
    {
        var look = new MovingLook();
        look.Measure(Frame(Pose.Identity), 1, HalfSize);
        look.Keep();

        Assert.True(look.Measure([.. Frame(Pose.Identity), Moving(Pose.Identity)], 1, HalfSize));
        Assert.True(look.Measure(Frame(Pose.Identity)[..1], 1, HalfSize));
        Assert.False(look.Measure(Frame(Pose.Identity), 1, HalfSize));
        look.Forget();
        Assert.True(look.Measure(Frame(Pose.Identity), 1, HalfSize));
    }

    // A still background, then a 200×100 moving picture.
    private static DrawItem[] Frame(Pose pose) => [new FillItem(new Rect(0, 0, 720, 1280), new Rgba(0, 0, 0), 0), Moving(pose)];

    private static PictureItem Moving(Pose pose) => new(new Rect(100, 100, 200, 100), "fx/rain") { Pose = pose, Moving = true };
}
