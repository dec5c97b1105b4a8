namespace Gambolia.Racing;

/// <summary>Chooses which decoration of the revive screen moves, each time it is shown.</summary>
public sealed class ReviveObjectsAimController : Behaviour
{
    public required ClipPlayer DiamondAnimation { get; init; }

    public required ClipPlayer BuyButtonAnimation { get; init; }

    protected override void OnEnable()
    {
        DiamondAnimation.Enabled = Preferences.GetInt(RaceKeys.ReviveNumbers) > 0;
        BuyButtonAnimation.Enabled &= !DiamondAnimation.Enabled;
    }
}
