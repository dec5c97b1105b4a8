using Gambolia.Party;

namespace Gambolia.Playtest;

/// <summary>Plays the Color game: banks at the nearest pot when it has paint to bank, and otherwise runs over tiles that are not its own.</summary>
public sealed class ColorPilot : PartyPilot<ColorGameController, ColorPlayer>
{
    private const int WorthBanking = 6;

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
        var pot = tiles.Count(tile => tile.Name == mine) >= WorthBanking ? Scene.AllTagged(PartyTags.Finish).MinBy(Distance) : null;
        var goal = pot ?? tiles.Where(tile => tile.Name != mine).MinBy(Distance);
        Steer(goal is null ? Vector2.Zero : goal.Position2D - Place);
    }

    private float Distance(Entity thing) => Vector2.Distance(Place, thing.Position2D);
}
