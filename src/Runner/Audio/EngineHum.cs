namespace Gambolia.Runner;

/// <summary>Keeps the speaker of a jetpack or a plane quiet while the run stands still.</summary>
public sealed class EngineHum : RunnerBehaviour
{
    protected override void OnFrame() => Entity.Need<Speaker>().Muted = State.pause || State.iDie;
}
