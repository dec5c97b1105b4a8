namespace Gambolia.Arena;

/// <summary>Turns the carousel to the next skin.</summary>
public sealed class RightButton : SkinArrow
{
    protected override void Step() => Menu.RightButtonPlus();
}
