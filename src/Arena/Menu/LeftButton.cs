namespace Gambolia.Arena;

/// <summary>Turns the carousel to the previous skin.</summary>
public sealed class LeftButton : SkinArrow
{
    protected override void Step() => Menu.LeftButtonMinus();
}
