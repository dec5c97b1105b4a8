/*
 * Checks with plain numbers, and without opening a window, how game frames are spread over screen
 * pictures, how the portrait screen fits a window, which drawings a frame needs and how text fits
 * its box.
 */
using Gambolia.Desktop;

namespace Gambolia.Tests;

public class DisplayTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_runs_sixty_frames_a_second_on_any_screen(int hertz)
    {
        var pacer = new FramePacer();

        // Ten seconds of pictures must yield 600 frames, give or take one for rounding: about
        // three a picture at 20 hertz, and none for many pictures at 144.
        Assert.InRange(Enumerable.Range(0, hertz * 10).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1.0 / hertz))), 599, 601);
    }

    [Fact]
    public void A_jittering_sixty_hertz_screen_gets_one_frame_a_picture_and_a_stall_a_quarter_second()
    {
        var pacer = new FramePacer();

        Assert.All(Enumerable.Range(0, 600), i => Assert.Equal(1, pacer.FramesDue(TimeSpan.FromSeconds((1.0 / 60) + (i % 2 == 0 ? -0.003 : 0.003)))));
        // However long the stall, a quarter of a second is made up: 15 frames instead of 1800.
        Assert.Equal(15, pacer.FramesDue(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_portrait_screen_is_letterboxed_in_a_wide_window_and_clicks_still_land()
    {
        var viewport = Viewport.Fit(new Vector2(1080, 1920), 1920, 960);

        // The height sets the scale, 960 / 1920 = 0.5, so the width is 540 and each side bar (1920
        // - 540) / 2 = 690. A click at 960 maps back to (960 - 690) / 0.5 = 540.
        Assert.Equal((690, 0, 540, 960), (viewport.X, viewport.Y, viewport.Width, viewport.Height));
        Assert.Equal(new Vector2(540, 960), viewport.ToScreen(new Vector2(960, 480)));
    }

    [Fact]
    public void The_pictures_that_a_frame_will_show_are_found_without_writing_those_that_are_written_late()
    {
        var writes = 0;
        // The drawing is a callback that counts its calls, so collecting must get by without
        // asking for its text.
        Art Late(float side) => Art.Centered(side, side, () =>
        {
            writes++;
            return "<circle r=\"5\"/>";
        });
        var (shown, hidden) = (Late(10), Late(20));
        var app = Sandbox.With(new Canvas().With(new Picture(shown), new Picture(hidden).Hidden()), Camera.Flat());

        Assert.Equal([shown], ArtCollector.In(app));
        Assert.Equal(0, writes);
    }

    [Theory]
    [InlineData("一二三四五六七八九十", false, 1, 20)]
    [InlineData("一二三四五六七八九十", true, 2, 40)]
    [InlineData("abc defg hi", true, 3, 36.8f)]
    [InlineData("abcdefghij", true, 1, 20)]
    public void Text_wraps_or_shrinks_to_stay_in_its_box(string text, bool wraps, int lines, float size)
    {
        // Each character is as wide as the font size. Ten at size 40 need 400 in a box of 200, so
        // they shrink to 20 or wrap into two lines of five; a single long word cannot wrap and
        // shrinks.
        var layout = new TextLayout(_ => 1);
        layout.Arrange(new TextRun(text, 40, new Vector2(200, 140), Color.White, Color.Clear, Align.Center, wraps, Caret: false));

        Assert.Equal(lines, layout.Placed.Select(placed => placed.Pen.Y).Distinct().Count());
        Assert.Equal(size, layout.FontSize, 0.01f);
        Assert.All(layout.Placed, placed => Assert.InRange(placed.Pen.X, -100.01f, 100.01f - layout.FontSize));
    }
}
