namespace Gambolia.Party;

/// <summary>Shows one of two hidden pictures, by the toss of a coin.</summary>
public sealed class RandomImage : Behaviour
{
    public required IReadOnlyList<Entity> Image { get; init; }

    protected override void OnStart() => Image[App.EffectRandom.Int(0, 1)].Active = true;
}
