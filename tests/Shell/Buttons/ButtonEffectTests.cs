/*
 * Plays button effects frame by frame in a sandbox app and checks the scale that the button
 * reaches. For the idle animations the button's tag selects the effect, and Scales records one
 * scale per advanced frame, so list indexes serve as frame numbers. Mouse behaviour is tested by
 * feeding mouse events to an untagged button.
 */
using Gambolia.Shell;

namespace Gambolia.Tests;

public sealed class ButtonEffectTests
{
    private readonly Button button = new Button("Button").Sized(200, 200);

    [Fact]
    public void A_wobble_widens_to_its_cap_then_heightens_and_repeats()
    {
        var scales = Scales(ButtonEffect.WobbleTag, frames: 240);

        // IndexOf compares exactly, so the cap must be hit and not just approached. The wide cap
        // comes at 28 and again near 150, about 122 frames later; the next would fall near 272,
        // past the 240 recorded, which is why LastIndexOf finds the second.
        Assert.Equal(28, scales.IndexOf(new Vector3(1.15f, 1, 1)));
        Assert.InRange(scales.IndexOf(new Vector3(1, 1.15f, 1)), 86, 90);
        Assert.InRange(scales.LastIndexOf(new Vector3(1.15f, 1, 1)), 148, 152);
        Assert.All(scales, scale => Assert.True(scale is { X: >= 1 and <= 1.15f, Y: >= 1 and <= 1.15f, Z: 1 }));
    }

    [Fact]
    public void Breathing_swells_a_little_and_never_drifts()
    {
        // Looks at the last 150 of 3600 frames, by which time an error added in each breath would
        // have moved the peak or missed exactly one.
        var lateCycles = Scales(ButtonEffect.BreatheTag, frames: 3600)[^150..];

        Assert.InRange(lateCycles.Max(scale => scale.X), 1.05f, 1.06f);
        Assert.Contains(Vector3.One, lateCycles);
    }

    [Theory]
    [InlineData(typeof(ButtonEffect), 1.2f, 0.8f)]
    [InlineData(typeof(ButtonKongzhi_zuv), 0.9f, 0.9f)]
    public void The_mouse_sets_the_scale_as_it_enters_presses_releases_and_leaves(Type effect, float hovered, float pressed)
    {
        var app = Sandbox.With(new Canvas().With(button.With((Behaviour)Activator.CreateInstance(effect)!)));
        var (feed, centre) = (app.Input.Feed, button.Position.XY);
        (Action Move, float Scale)[] steps =
        [
            (() => feed.FingerMove(InputFeed.Mouse, centre), hovered),
            (() => feed.FingerDown(InputFeed.Mouse, centre), pressed),
            (() => feed.FingerUp(InputFeed.Mouse), hovered),
            (() => feed.FingerMove(InputFeed.Mouse, Vector2.Zero), 1),
        ];
        // The steps share one app and depend on their order: a release gives the hovered scale
        // because the mouse is still over the button.
        foreach (var (move, scale) in steps)
        {
            move();
            app.Frames(2);
            Assert.Equal(new Vector3(scale), button.Scale);
        }
    }

    private List<Vector3> Scales(string tag, int frames)
    {
        var app = Sandbox.With(new Canvas().With(button.Tagged(tag).With(new ButtonEffect())));
        var scales = new List<Vector3>();
        while (scales.Count < frames)
        {
            app.Advance();
            scales.Add(button.Scale);
        }

        return scales;
    }
}
