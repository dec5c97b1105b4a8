namespace Gambolia.Party;

/// <summary>A person's tank. Pressing the seat's button fires and drives; releasing it spins the other way.</summary>
public sealed class TankScript : Tank
{
    /// <summary>Quicker taps than this have no recoil, so that rapid fire does not hold the tank back.</summary>
    private const float RecoilAfter = 0.15f;

    public required Button Button { get; init; }

    protected override void OnCreate()
    {
        Button.Pressed += PlayerButton;
        Button.Pressed += PressButton;
        Button.Released += ButtonUp;
    }

    protected override void Operate()
    {
        if (IsRotation)
        {
            Spin();
        }
        else
        {
            Drive();
        }

        if (IsShoot)
        {
            Move(MoveTimer >= RecoilAfter ? -Movespeed : 0);
            Shoot();
        }
    }

    private void PlayerButton()
    {
        if (IsSMove)
        {
            IsShoot |= Bonus.HasLaser || Magazine.BulletCount >= 1;
            ReverseSpin();
            if (!IsShoot && IsRunning)
            {
                App.Audio.Play(TankSounds.Empty);
            }
        }
    }

    private void PressButton() => IsRotation &= !IsSMove;

    private void ButtonUp() => (IsRotation, MoveTimer) = (true, 0);
}
