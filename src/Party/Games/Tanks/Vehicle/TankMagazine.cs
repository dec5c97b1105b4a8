namespace Gambolia.Party;

/// <summary>A tank's shells, one for each icon, which come back one at a time.</summary>
public sealed class TankMagazine(IReadOnlyList<Entity> bullet)
{
    public const int Capacity = 5;

    private const float ReloadTime = 1.5f;

    private float bulletTimer;

    /// <summary>Below zero for a bot that has fired on credit.</summary>
    public int BulletCount { get; private set; } = Capacity;

    public void Take() => BulletCount--;

    public void Fill() => BulletCount = Capacity;

    public void Reload(float seconds)
    {
        for (var i = 0; i < bullet.Count; i++)
        {
            bullet[i].Active = i < BulletCount;
        }

        bulletTimer = BulletCount < Capacity ? bulletTimer + seconds : 0;
        if (bulletTimer >= ReloadTime)
        {
            BulletCount++;
            bulletTimer = 0;
        }
    }
}
