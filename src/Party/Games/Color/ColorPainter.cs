namespace Gambolia.Party;

/// <summary>What a runner does to the things it runs over: paints tiles, banks them at a colour box, and sets off rocket boxes.</summary>
public sealed class ColorPainter : Behaviour
{
    public const string TileTag = "ColorBlock";
    public const string RocketTag = "Rocket";

    public required ColorGameController Controller { get; init; }

    public required Seat Seat { get; init; }

    /// <summary>The colour of wet paint.</summary>
    public required Color MyColor { get; init; }

    /// <summary>The colour of banked tiles.</summary>
    public required Color BlockColor { get; init; }

    public required Func<string, Entity> CountTextPrefab { get; init; }

    /// <summary>What a rocket box releases.</summary>
    public required Func<Entity> RocketPrefabPrefab { get; init; }

    public required Func<Entity> SparkPrefab { get; init; }

    public required Sound GetColor { get; init; }

    /// <summary>The name of the tiles that this seat has painted and not yet banked.</summary>
    public string BlockName => field ??= $"{Seat.Name}Block";

    protected override void OnEnter(Collider other)
    {
        switch (other.Tag)
        {
            case TileTag:
                other.Entity.Need<ColorTile>().Paint(BlockName, MyColor);
                break;
            case PartyTags.Finish when Take(other.Entity):
                Bank();
                break;
            case RocketTag when Take(other.Entity):
                Scene.Spawn(RocketPrefabPrefab(), Entity.Position);
                break;
        }
    }

    private bool Take(Entity box)
    {
        if (!box.Need<BoxLifeTime>().Take())
        {
            return false;
        }

        App.Vibrate();
        Scene.Spawn(SparkPrefab(), box.Position, box.Rotation);
        return true;
    }

    private void Bank()
    {
        var painted = Scene.AllTagged(TileTag).FindAll(tile => tile.Name == BlockName);
        foreach (var tile in painted)
        {
            tile.Need<ColorTile>().Bank(BlockColor, Entity.Position);
        }

        Controller.ColorCount[Seat.Index] += painted.Count;
        App.Audio.Play(GetColor);
        Scene.Spawn(CountTextPrefab($"+{painted.Count}"), Entity.Position);
    }
}
