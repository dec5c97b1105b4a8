namespace Gambolia.Racing;

/// <summary>Shows the picture that it is on for a moment now and then, like a camera's flash in the crowd.</summary>
public sealed class CamFlashBlinker : Behaviour
{
    private const float FlashSeconds = 0.1f;

    private Visual Flash => (Visual)Entity;

    protected override void OnStart() => After(FlashSeconds, OnRender);

    private void OnRender()
    {
        Flash.Visible = true;
        After(FlashSeconds, OffRender);
    }

    private void OffRender()
    {
        Flash.Visible = false;
        After(App.EffectRandom.Int(2, 11) * 0.25f, OnRender);
    }
}
