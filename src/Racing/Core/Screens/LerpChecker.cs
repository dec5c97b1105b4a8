namespace Gambolia.Racing;

/// <summary>A developer's check of blending by the frame time: logs a value that should rise by ten a second.</summary>
public sealed class LerpChecker : Behaviour
{
    private float tempp;

    protected override void OnFrame()
    {
        tempp = Maths.Blend(tempp, tempp + 10, Time.Delta);
        Log.Debug($"tempp : {tempp}");
    }
}
