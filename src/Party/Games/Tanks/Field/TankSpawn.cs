namespace Gambolia.Party;

/// <summary>The place where one tank comes back after a hit.</summary>
public abstract class TankSpawn(float delay) : Behaviour
{
    private bool isWaiting;

    public required Entity Tank { get; init; }

    public required Entity LightAnimation { get; init; }

    /// <summary>Fetches the tank if it has just been knocked out; true if it did.</summary>
    public bool Collect()
    {
        if (Tank.Active || isWaiting)
        {
            return false;
        }

        isWaiting = true;
        Tank.Position = Entity.Position;
        OnCollect();
        After(delay, Release);
        return true;
    }

    protected virtual void OnCollect()
    {
    }

    protected abstract void OnRelease();

    private void Release()
    {
        OnRelease();
        App.Audio.Play(TankSounds.Respawn, 0.6f);
        (Tank.Active, isWaiting) = (true, false);
    }
}
