namespace Gambolia.Crossing;

/// <summary>The parent of the six walkers. Each tap sends the next of them one step forward.</summary>
public sealed class DemoChar : Behaviour
{
    public const int WalkerCount = 6;

    private const float fireRate = 0.38f;

    private float nextFire;

    public required IReadOnlyList<Mover> Walkers { get; init; }

    public required Service_Animale service { get; init; }

    public required Speaker AudioManag { get; init; }

    public required Sound Btn_Click { get; init; }

    /// <summary>The index of the next walker. It stands at <see cref="WalkerCount"/> while the last one takes its step.</summary>
    public int childCount { get; set; }

    /// <summary>The walker that a tap would send.</summary>
    public Mover? Next => childCount < WalkerCount ? Walkers[childCount] : null;

    /// <summary>Whether the last tap is long enough ago for another to count.</summary>
    public bool IsReady => Time.Now > nextFire;

    /// <summary>Asks for the video that revives.</summary>
    public void reduceonce() => service.CallVideo(VideoOrder.CrossingRevive);

    /// <summary>Frees every frozen walker: two can be on the road at once, and one left frozen could never arrive.</summary>
    public void Unfreeze()
    {
        foreach (var walker in Walkers)
        {
            walker.NoNewPosition = false;
        }
    }

    protected override void OnCreate() => Publish<DemoChar>();

    protected override void OnFrame()
    {
        if (App.Instance<GameManager_Animale>() is { GameOver: true } || Input.NewTouch is not { IsOverWidget: false } || !IsReady)
        {
            return;
        }

        nextFire = Time.Now + fireRate;
        if (Next is not { } walker)
        {
            childCount = 0;
            return;
        }

        AudioManag.PlayOnce(Btn_Click);
        childCount++;
        walker.move = true;
    }
}
