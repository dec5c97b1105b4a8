namespace Gambolia.Party;

/// <summary>Shows a seat's lives as its entity's children, and bursts one for each life lost.</summary>
internal sealed class BumperHearts : Behaviour
{
    private int shown = BumperCarGameController.FullLives;

    public required BumperCarGameController Round { get; init; }

    public required int Seat { get; init; }

    /// <summary>Lights up when a ball gets through.</summary>
    public required Entity Flash { get; init; }

    protected override void OnFrame()
    {
        while (shown > Round.Lives[Seat])
        {
            var heart = Entity.Children[--shown];
            heart.Opacity = 0.18f;
            Scene.Spawn(Effects.Debris(Palette.Seats[Seat], Palette.White), heart.Position);
            Scene.Spawn(Effects.FloatingText("-1", Palette.Seats[Seat]), heart.Position);
            Flash.Opacity = 1;
            Flash.Tween().FadeTo(0, 0.6f);
        }
    }
}
