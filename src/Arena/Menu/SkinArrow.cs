/*
 * Handles a press on an arrow: during the first game it refuses and draws the eye to the start
 * hint, otherwise the subclass steps the menu and the icon flashes.
 */
namespace Gambolia.Arena;

/// <summary>An arrow of the carousel. It turns it when pressed, but only once the player has banked for the first time.</summary>
public abstract class SkinArrow : ArenaBehaviour, IPointerHandler
{
    private const float BlinkSeconds = 0.1f;

    private static readonly Color Clr = Palette.Yellow;
    private static readonly Color Clrnrml = Palette.White;

    public required ArenaMenu Menu { get; init; }

    private Picture Icon => (Picture)Entity["Face/Icon"];

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action != PointerAction.Press)
        {
            return;
        }

        if (Save.IsFirstGame)
        {
            App.Audio.Play(Sfx.Denied);
            Menu.FirstStart.Punch(0.1f);
        }
        else
        {
            App.Audio.Play(Sfx.Pop);
            Step();
            Run(Flash());
        }
    }

    protected abstract void Step();

    /// <summary>
    /// The dimming is decided once here, while OnPointer reads the save again at each press.
    /// </summary>
    protected override void OnStart() => Entity.Opacity = Save.IsFirstGame ? 0.5f : 1;

    private IEnumerable<Wait> Flash()
    {
        Icon.Color = Clr;
        yield return Wait.RealSeconds(BlinkSeconds);
        // Ends on a fixed white, not the colour found at the start, so overlapping flashes cannot
        // leave the icon yellow.
        Icon.Color = Clrnrml;
    }
}
