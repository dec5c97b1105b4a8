/*
 * Turns an entity's life-cycle calls into text that a test can compare: each override passes a
 * short name to Note, which adds a line to the test's own list and then runs the hook stored under
 * that name.
 */
namespace Gambolia.Tests;

/// <summary>Writes each of its handler calls into a diary as "name.Handler", and runs what a test hooks to them.</summary>
internal sealed class Probe(List<string> diary) : Behaviour
{
    private readonly Dictionary<string, Action<Probe>> hooks = [];

    public Probe On(string handler, Action<Probe> hook)
    {
        // A later hook for the same name replaces the earlier one, and names must match exactly:
        // "Late" for OnLateFrame.
        hooks[handler] = hook;
        return this;
    }

    protected internal override void OnCreate() => Note("Create");

    protected internal override void OnEnable() => Note("Enable");

    protected internal override void OnStart() => Note("Start");

    protected internal override void OnStep() => Note("Step");

    protected internal override void OnFrame() => Note("Frame");

    protected internal override void OnLateFrame() => Note("Late");

    protected internal override void OnDisable() => Note("Disable");

    protected internal override void OnDestroy() => Note("Destroy");

    private void Note(string handler)
    {
        diary.Add($"{Entity.Name}.{handler}");
        hooks.GetValueOrDefault(handler)?.Invoke(this);
    }
}
