namespace Gambolia.Racing;

/// <summary>What goes with each <see cref="PackKind"/>: its tag, its sound and its way of leaving.</summary>
public static class PackKinds
{
    private const float CashRise = 2;

    private static readonly string[] Tags =
        [RaceTags.CashPack, RaceTags.FuelPack, RaceTags.HealthPack, RaceTags.BoostPack, RaceTags.SlowMotionPack, RaceTags.RevivePack];

    public static string TagOf(PackKind kind) => Tags[(int)kind];

    public static PackKind? WithTag(string tag) => Array.IndexOf(Tags, tag) is >= 0 and var index ? (PackKind)index : null;

    /// <summary>Sounds a collected pack and removes it; cash flies up first.</summary>
    public static void Take(PackKind kind, Entity pack)
    {
        pack.App.PlayRaceSound(SoundOf(kind));
        if (kind == PackKind.Cash)
        {
            pack.Need<translatee>().TranslationSpeed = new Vector3(0, CashRise, 0);
        }

        pack.DestroyAfter(kind == PackKind.Cash ? 1 : 0.01f);
    }

    private static Sound SoundOf(PackKind kind) => kind switch
    {
        PackKind.Cash => RaceSounds.CashPickup,
        PackKind.Fuel => RaceSounds.FuelPickup,
        PackKind.Health => RaceSounds.HealthPickup,
        PackKind.Boost => RaceSounds.BoostPickup,
        PackKind.SlowMotion => RaceSounds.SlowPickup,
        _ => RaceSounds.RevivePickup,
    };
}
