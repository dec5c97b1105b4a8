namespace Gambolia.Arena;

/// <summary>Keeps its label showing the last round's score.</summary>
public sealed class ScoreTexting : ArenaBehaviour
{
    private int? shown;

    protected override void OnFrame()
    {
        if (shown != Save.LastScore)
        {
            shown = Save.LastScore;
            ((Label)Entity).Text = $"上局得分 : {shown}";
        }
    }
}
