namespace Gambolia.Crossing;

/// <summary>A curtain of stripes that closes over one scene and opens on the next. It lasts until the game is left.</summary>
public sealed class ScreenTransition : Behaviour, IScreenTransition
{
    private const float Seconds = 0.25f;

    /// <summary>Takes every touch while it is shown. Its children are the stripes.</summary>
    public required Widget Curtain { get; init; }

    /// <summary>Changes scene behind the curtain, or at once if there is none.</summary>
    public static void Load(App app, string scene)
    {
        if (app.Instance<IScreenTransition>() is ScreenTransition transition)
        {
            transition.Close(scene);
        }
        else
        {
            app.Load(scene);
        }
    }

    protected override void OnCreate()
    {
        if (PublishAlone<IScreenTransition>())
        {
            Entity.Persist();
        }
    }

    private void Close(string scene)
    {
        if (Curtain.Active)
        {
            return;
        }

        Curtain.Active = true;
        Slide(-1);
        App.Audio.Play(Sfx.Whoosh);
        Tween().InRealTime()
            .Value(-1, 0, Seconds, Slide).Then(() => App.Load(scene))
            .Value(0, 1, Seconds, Slide, Ease.InQuad).Then(() => Curtain.Active = false);
    }

    /// <summary>At 0 the stripes cover the screen; towards −1 and 1 they leave it to alternate sides.</summary>
    private void Slide(float offset)
    {
        for (var i = 0; i < Curtain.Children.Count; i++)
        {
            var stripe = Curtain.Children[i];
            stripe.LocalPosition = stripe.LocalPosition with { X = offset * Curtain.Size.X * (i % 2 == 0 ? 1 : -1) };
        }
    }
}
