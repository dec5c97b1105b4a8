namespace Gambolia.Party;

/// <summary>A colour's home, which counts what is brought into it.</summary>
public abstract class DeliveryHome : Behaviour
{
    /// <summary>From any higher, a floating text would rise out of view.</summary>
    private const float HighestText = 3.6f;

    /// <summary>The home's colour, as a seat index.</summary>
    public required int Count { get; init; }

    public required RankingRound Controller { get; init; }

    public required Sound ChikkenSound { get; init; }

    /// <summary>The home's picture, which answers a delivery.</summary>
    public required Entity Look { get; init; }

    /// <summary>Scores one delivery.</summary>
    public void CreateChikken()
    {
        App.Audio.Play(ChikkenSound);
        Controller.ColorCount[Count]++;
        Look.Punch(0.12f);
        Scene.Spawn(Effects.Sparkle(Palette.Seats[Count]).Scaled(1.6f), Entity.Position);
        Scene.Spawn(Effects.FloatingText("+1").Scaled(1.3f), Entity.Position with { Y = Math.Min(Entity.Position.Y, HighestText) });
        Keep();
    }

    /// <summary>Shows the new item in the home.</summary>
    protected abstract void Keep();
}
