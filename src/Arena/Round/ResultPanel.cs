namespace Gambolia.Arena;

/// <summary>The end panel: the verdict, the coins earned, and the balance, which a video may still raise.</summary>
public sealed class ResultPanel : ArenaBehaviour
{
    public required Label Heading { get; init; }

    public required Label English { get; init; }

    public required Label Earned { get; init; }

    public required Label Balance { get; init; }

    /// <summary>What only a winner sees.</summary>
    public required Entity Celebration { get; init; }

    /// <summary>The video button, beside <see cref="Leave"/>. Without it, that one takes the middle.</summary>
    public required Entity Offer { get; init; }

    public required Entity Leave { get; init; }

    public void Show(Verdict verdict, int coins)
    {
        (Heading.Text, English.Text) = verdict.Heading;
        Earned.Text = $"+{coins}";
        Celebration.Active = verdict.IsWin;
        Entity.Active = true;
        App.Audio.Play(verdict.IsWin ? Sfx.Win : Sfx.Lose);
    }

    protected override void OnLateFrame()
    {
        Balance.Show(Save.Coins);
        if (!Offer.Active)
        {
            Leave.LocalPosition = Leave.LocalPosition with { X = 0 };
        }
    }
}
