namespace Gambolia.Runner;

/// <summary>The extra pieces that the character can wear. Each is an entity of the same name on its figure.</summary>
[Flags]
public enum Pieces
{
    None = 0,

    /// <summary>A hook.</summary>
    kruk = 1,
    cap = 2,

    /// <summary>Sunglasses.</summary>
    spectate = 4,
    hair = 8,
    sword = 16,
}
