namespace Gambolia.Arena;

/// <summary>The top ten heads by their banked pieces.</summary>
public sealed class SoloRanking : Ranking
{
    /// <summary>The canvas's clip that brings the rows to the middle of the screen.</summary>
    public const string ResultClip = "Result";

    private const int PodiumPlaces = 3;

    // Among equals, whoever was ahead stays ahead; the player starts last.
    private List<Collector> Standings { get => field ??= [.. Round.OurPlayers.Reverse()]; set; }

    public override void Refresh()
    {
        Standings = [.. Standings.OrderByDescending(head => head.Face.MyTailSaved)];
        foreach (var (index, (row, head)) in Rows.Zip(Standings).Index())
        {
            var (face, color) = (head.Face, head == Round.Player ? ArenaColors.PlayerRow : ArenaColors.RivalRow);
            row.Show(index + 1, face.NameAnchor.name, face.MyTailSaved, face.Skin, color);
            row.ShowCount(face.MyTailSaved);
        }
    }

    public override Verdict Conclude()
    {
        var place = Standings.IndexOf(Round.Player) + 1;
        Entity.Need<ClipPlayer>().Play(ResultClip);
        Rows[place - 1].Need<QuibButtonEffect>().Enabled = true;
        return new Verdict(new Caption($"第 {place} 名", $"Place {place} of {Standings.Count}"), IsWin: place <= PodiumPlaces);
    }
}
