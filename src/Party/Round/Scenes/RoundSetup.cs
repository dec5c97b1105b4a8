namespace Gambolia.Party;

/// <summary>What a game chooses about its <see cref="RoundFrame"/>.</summary>
/// <param name="Hint">What to do, in a few words, shown while the round opens.</param>
/// <param name="HintPictures">The same in two or three pictures, which are joined by arrows.</param>
public sealed record RoundSetup(Sound Music, string Hint, params IReadOnlyList<Art> HintPictures)
{
    public SeatControls Controls { get; init; }

    /// <summary>The picture on the seats' buttons; a hand unless given.</summary>
    public Art? ButtonIcon { get; init; }

    /// <summary>How far above the bottom of the screen the hint is shown. Raise it where it would cover a player.</summary>
    public float HintHeight { get; init; } = 176;

    /// <summary>Who plays, for a game with a rule of its own.</summary>
    public IReadOnlyList<Seat>? Seats { get; init; }

    /// <summary>Whether the characters start so close together that several start markers would hide them. A lone person keeps one.</summary>
    public bool CrowdedStart { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; init; } = Field.Height / 2;
}
