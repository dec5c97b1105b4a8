namespace Gambolia.Arena;

/// <summary>Tells the player for a moment how many pieces were banked.</summary>
public sealed class BankingMessage : Behaviour
{
    /// <summary>The background, which fades in and out.</summary>
    public required Entity SizeUp { get; init; }

    public required Label Su { get; init; }

    public void Show(int pieces)
    {
        Su.Text = $"+{pieces}";
        StopSequences();
        Run(sizeupMsg());
    }

    private IEnumerable<Wait> sizeupMsg()
    {
        Su.Active = true;
        Su.Punch(0.6f);
        SizeUp.StopTweens();
        SizeUp.Tween().FadeTo(1, 0.3f);
        yield return Wait.RealSeconds(2);
        SizeUp.Tween().FadeTo(0, 0.2f);
        Su.Active = false;
    }
}
