namespace Gambolia.Party;

/// <summary>A slot of the random tank cup. It draws a battle map that none of the slots before it has.</summary>
public sealed class RandomLevelTanks : RandomLevel
{
    private const float SecondsBetweenDraws = 1;

    public required Picture Image { get; init; }

    /// <summary>The picture of each of <see cref="PartySceneNames.TankMaps"/>.</summary>
    public required IReadOnlyList<Art> LevelSprite { get; init; }

    public required IReadOnlyList<RandomLevel> Earlier { get; init; }

    protected override void OnStart() => After(Earlier.Count * SecondsBetweenDraws, GetNewLevel);

    private void GetNewLevel()
    {
        var free = PartySceneNames.TankMaps.Index().Where(map => Earlier.All(slot => slot.LevelName != map.Item));
        (var levelNum, LevelName) = Random.Pick([.. free]);
        Image.Art = LevelSprite[levelNum];
    }
}
