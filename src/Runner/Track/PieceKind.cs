namespace Gambolia.Runner;

/// <summary>What a stretch of one lane holds. Each value is the sign for it in a <see cref="SegmentPlan"/>.</summary>
public enum PieceKind
{
    Floor = '.',

    /// <summary>To jump.</summary>
    Hurdle = 'h',

    /// <summary>To roll under.</summary>
    Bar = 'b',

    /// <summary>To dodge.</summary>
    Idol = 'I',

    /// <summary>To dodge.</summary>
    Crates = 'C',

    /// <summary>Leads up to the terrace behind it.</summary>
    Ramp = '/',

    /// <summary>Too high for one jump.</summary>
    Terrace = 'T',
    Lava = '~',
    Gap = '_',
}
