namespace Gambolia.Runner;

/// <summary>What a skin has on its head.</summary>
internal enum Crest
{
    None,
    Headband,
    CatEars,
    RoundEars,
    LongEars,
    Sprout,
    Aerial,
    Spikes,
    Feelers,
    Horns,
    Crown,
}
