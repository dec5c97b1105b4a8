namespace Gambolia.Arena;

/// <summary>The two sides' totals, with the player's own count beside the player's side. That side leads a tie.</summary>
public sealed class TeamRanking : Ranking
{
    private const float ResultDrop = 80;

    /// <summary>The clock, the score and the home button, which make way for the result.</summary>
    public required Entity Hud { get; init; }

    public override void Refresh()
    {
        var ours = Round.Alliance < Round.Enemy ? 1 : 0;
        var theirs = 1 - ours;
        var rival = Round.OurPlayers.First(head => head.Side == Side.Enemy);
        Rows[ours].Show(ours + 1, "友军联盟", Round.Alliance, Round.Player.Face.Skin, ArenaColors.Of(Side.Alliance));
        Rows[theirs].Show(theirs + 1, "敌军联盟", Round.Enemy, rival.Face.Skin, ArenaColors.Of(Side.Enemy));
        Rows[ours].ShowCount(Round.Player.Face.MyTailSaved);
        (Rows[ours].Count.Active, Rows[theirs].Count.Active) = (true, false);
    }

    public override Verdict Conclude()
    {
        Hud.Active = false;
        foreach (var row in Rows)
        {
            row.Anchored(Anchors.Top, 0, row.LocalPosition.Y - ResultDrop).Punch();
        }

        return (Round.Alliance - Round.Enemy) switch
        {
            > 0 => new Verdict(new Caption("胜利！", "Your team wins"), IsWin: true),
            0 => new Verdict(new Caption("平局", "A draw"), IsWin: false),
            _ => new Verdict(new Caption("惜败", "Your team loses"), IsWin: false),
        };
    }
}
