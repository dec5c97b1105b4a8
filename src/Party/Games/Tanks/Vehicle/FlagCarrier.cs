namespace Gambolia.Party;

/// <summary>Lets a tank of the flag game take the enemy's flag and bring it to its own base.</summary>
public sealed class FlagCarrier : Behaviour
{
    public required FlagGameController FlagController { get; init; }

    public required int Team { get; init; }

    /// <summary>The flag that the tank shows while it carries one.</summary>
    public required Entity Flag { get; init; }

    public bool IsGetFlag => Flag.Active;

    public string FlagTag => TankTags.Flag(FlagGameController.Opponent(Team));

    public string MyBaseTag => TankTags.Base(Team);

    protected override void OnEnable() => Flag.Active = false;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == FlagTag)
        {
            App.Audio.Play(Sfx.PowerUp);
            (other.Entity.Active, Flag.Active) = (false, true);
        }
        else if (other.Tag == MyBaseTag && IsGetFlag)
        {
            FlagController.Capture(Team);
        }
    }
}
