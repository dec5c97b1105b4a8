using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays the Color game: banks at the nearest pot when it has paint to bank, and otherwise runs over tiles that are not its own.</summary>
public sealed class ColorPilot : PartyPilot<ColorGameController, ColorPlayer>
{
    private const int WorthBanking = 3;
    private const float BotPace = 0.7f;

    /// <summary>A tile this near is not painted until it has been left and entered again.</summary>
    private const float Underfoot = 0.66f;

    /// <summary>How much it prefers the middle of the floor, from which every pot is near.</summary>
    private const float Homesickness = 0.3f;

    private List<Entity> tiles = [];

    public override float PictureMoment => 16;

    private Vector2 Place => Me.Entity.Position2D;

    protected override void OnBegin()
    {
        base.OnBegin();
        tiles = Scene.AllTagged(ColorPainter.TileTag);
    }

    protected override void PlayRound()
    {
        var mine = Me.Entity.Need<ColorPainter>().BlockName;
        var pot = tiles.Count(tile => tile.Name == mine) >= WorthBanking ? Scene.AllTagged(PartyTags.Finish).Where(IsWinnable).MinBy(Distance) : null;
        var goal = pot ?? tiles.Where(tile => tile.Name != mine && Distance(tile) > Underfoot)
            .MinBy(tile => Distance(tile) + (Homesickness * tile.Position2D.Length()));
        Steer(goal is null ? Vector2.Zero : goal.Position2D - Place);
    }

    private bool IsWinnable(Entity pot) => Round.ActivePlayers.All(rival =>
        !rival.IsAIPlayer || !rival.IsSMove || Vector2.Distance(rival.Entity.Position2D, pot.Position2D) > Distance(pot) * BotPace);

    private float Distance(Entity thing) => Vector2.Distance(Place, thing.Position2D);
}
