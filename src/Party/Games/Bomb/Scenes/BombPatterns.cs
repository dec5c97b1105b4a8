namespace Gambolia.Party;

/// <summary>The waves, as the yard's squares row by row from the top: a bomb is '*' and a safe square 'o'.</summary>
internal static class BombPatterns
{
    public const char Bomb = '*';

    /// <summary>The first wave spares the squares that the players start on, and so teaches without harm.</summary>
    public static string[] First { get; } =
    [
        "*o*o*",
        "*****",
        "*o*o*",
    ];

    public static IReadOnlyList<string[]> Later { get; } =
    [
        [
            "o***o",
            "*****",
            "o***o",
        ],
        [
            "**o**",
            "o***o",
            "**o**",
        ],
        [
            "*****",
            "*o*o*",
            "*****",
        ],
        [
            "o*o*o",
            "*****",
            "*o*o*",
        ],
        [
            "*o*o*",
            "*****",
            "o*o*o",
        ],
        [
            "o****",
            "**o**",
            "****o",
        ],
        [
            "****o",
            "**o**",
            "o****",
        ],
        [
            "*****",
            "o*o*o",
            "*****",
        ],
        [
            "*o***",
            "****o",
            "o*o**",
        ],
        [
            "**o*o",
            "o****",
            "***o*",
        ],
        [
            "*****",
            "**o**",
            "*****",
        ],
        [
            "*****",
            "o***o",
            "*****",
        ],
    ];
}
