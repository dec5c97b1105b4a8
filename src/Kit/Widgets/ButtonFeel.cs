namespace Gambolia.Kit;

/// <summary>Makes a button swell under the mouse or the keys' ring, sink when held, fade when disabled, and click. A disabled button hides its key caps.</summary>
public sealed class ButtonFeel : Behaviour, IPointerHandler
{
    private const float SinkDepth = 8;

    private Vector3 rest;
    private bool hovered;
    private bool? capsShown;

    /// <summary>The part that moves, so that the button's own position and scale stay free for the game.</summary>
    public required Entity Face { get; init; }

    public Sound? Sound { get; set; } = Sfx.Click;

    private Button Button => (Button)Entity;

    public void OnPointer(PointerEvent pointer)
    {
        hovered = pointer.Action == PointerAction.Enter || (hovered && pointer.Action != PointerAction.Leave);
        if (pointer.Action == PointerAction.Click && Button.Enabled && Sound is not null)
        {
            App.Audio.Play(Sound);
        }
    }

    protected override void OnCreate() => rest = Face.LocalPosition;

    protected override void OnLateFrame()
    {
        var raised = (hovered || Input.Picked == Button) && Button.Enabled;
        var scale = new Vector3(Button.IsHeld ? 0.96f : raised ? 1.03f : 1);
        if (Face.Scale != scale)
        {
            Face.Scale = Maths.Approach(Face.Scale, scale, Button.IsHeld ? 1 : 0.025f);
            Face.LocalPosition = Button.IsHeld ? rest - new Vector3(0, SinkDepth, 0) : rest;
        }

        Face.Opacity = Button.Enabled ? 1 : 0.55f;
        if (capsShown != Button.Enabled)
        {
            capsShown = Button.Enabled;
            foreach (var child in Button.Children)
            {
                if (child is Widget { Name: KeyCaps.Name } cap)
                {
                    cap.Active = Button.Enabled;
                }
            }
        }
    }
}
