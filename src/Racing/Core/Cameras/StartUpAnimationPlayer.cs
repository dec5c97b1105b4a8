namespace Gambolia.Racing;

/// <summary>Starts a race with one of seven camera flights, at random.</summary>
public sealed class StartUpAnimationPlayer : StartSequence
{
    public const float StartSeconds = 4;

    public static readonly IReadOnlyList<string> ClipNames =
        ["StartCamAnim3", "StartCamAnim9", "StartCamAnim10", "StartCamAnim11", "StartCamAnim12", "StartCamAnim13", "StartCamAnim15"];

    protected override void OnStart()
    {
        Clips.Play(App.EffectRandom.Pick(ClipNames), Cut);
        Begin(StartSeconds, getReadyAt: 0.3f, letsStartAt: 2.3f);
    }
}
