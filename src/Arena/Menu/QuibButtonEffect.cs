namespace Gambolia.Arena;

/// <summary>The hub's wobble, whatever the entity's tag: for the menu's title and the player's row of the result.</summary>
public sealed class QuibButtonEffect : ButtonEffect
{
    protected override bool Wobbles => true;
}
