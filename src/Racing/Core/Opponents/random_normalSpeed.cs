namespace Gambolia.Racing;

/// <summary>Draws the cruising speed of the opponent beside it afresh now and then. It applies once the opponent has been held up.</summary>
public sealed class random_normalSpeed : Behaviour
{
    private const float OtherBound = 44;

    protected override void OnStart()
    {
        var opponent = Entity.Need<Opponent_AI_New>();
        var first = opponent.NormalSpeed;
        Every(10, () => opponent.NormalSpeed = Random.Float(first, OtherBound), first: 6);
    }
}
