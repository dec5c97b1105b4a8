namespace Gambolia.Racing;

/// <summary>The not-enough-cash notice: each time it shows, it fades out and hides itself 2.5 s later.</summary>
public sealed class insufCashCon : Behaviour
{
    private const float ShownFor = 2.5f;
    private const float FadeSpeed = 1.25f;

    /// <summary>What fades: the notice's picture and text.</summary>
    public required Entity MyImage { get; init; }

    public Color MyColor2 { get; init; } = Color.White;

    public Color MyColor { get; private set; }

    protected override void OnEnable()
    {
        CancelCalls();
        MyColor = MyColor2;
        App.PlayRaceSound(Sfx.Denied, 0.6f);
        After(ShownFor, () => Entity.Active = false);
    }

    protected override void OnFrame()
    {
        MyColor = MyColor with { A = Maths.Blend(MyColor.A, 0, FadeSpeed * Time.Delta) };
        MyImage.Opacity = MyColor.A;
    }

    protected override void OnDisable()
    {
        CancelCalls();
        MyColor = MyColor2;
    }
}
