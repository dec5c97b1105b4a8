namespace Gambolia.Party;

/// <summary>A deathmatch's spawn point, which lights up for a moment as its tank returns.</summary>
public sealed class TankPad() : TankSpawn(delay: 2)
{
    private const float LightTime = 1;

    protected override void OnRelease()
    {
        LightAnimation.Active = true;
        After(LightTime, () => LightAnimation.Active = false);
    }
}
