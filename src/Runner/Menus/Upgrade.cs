namespace Gambolia.Runner;

/// <summary>A power that lasts longer with each level bought.</summary>
/// <param name="Key">The key of its level.</param>
/// <param name="Tag">The tag of its pickup.</param>
public sealed record Upgrade(string Key, string Tag, Caption Name)
{
    public const int TopLevel = 5;

    private static readonly int[] Prices = [1000, 3000, 5000, 7000, 9000];

    public static Upgrade Magnet { get; } = new("m_LvL", Tags.Magnet, new("磁铁", "Magnet"));

    public static Upgrade DoubleJump { get; } = new("b_LvL", Tags.DoubleJump, new("二段跳", "Double jump"));

    public static Upgrade Flight { get; } = new("k_LvL", Tags.Fly, new("喷气背包", "Jetpack")) { Overrun = Controller.FlightOverrun };

    public static Upgrade DoubleCoin { get; } = new("d_LvL", Tags.DoubleCoin, new("双倍金币", "Double coins"));

    public static IReadOnlyList<Upgrade> All { get; } = [Magnet, DoubleJump, Flight, DoubleCoin];

    /// <summary>A stored level that cannot be counts as none.</summary>
    public int Level(ProtectedPrefs saved) => saved.GetInt(Key) is >= 1 and <= TopLevel and var level ? level : 0;

    /// <summary>What the power runs beyond <see cref="Seconds"/>.</summary>
    public float Overrun { get; private init; }

    public int Seconds(ProtectedPrefs saved) => 10 + (5 * Level(saved));

    /// <summary>What the power lasts in a run, as the store shows it.</summary>
    public float Lasts(ProtectedPrefs saved) => Seconds(saved) + Overrun;

    /// <summary>Null at the top level.</summary>
    public int? NextPrice(ProtectedPrefs saved) => Level(saved) is < TopLevel and var level ? Prices[level] : null;
}
