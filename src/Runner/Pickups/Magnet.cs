namespace Gambolia.Runner;

/// <summary>Draws the coins inside its trigger to the character while the magnet runs.</summary>
public sealed class Magnet : RunnerBehaviour
{
    private const float NearEnough = 4;
    private const float SmallestCoin = 0.1f;

    private Entity? b;
    private bool isLoop;

    /// <summary>Each report of a coin starts one more pull, and all of them tug at the latest coin until one finds it near.</summary>
    private int pulls;

    public required Entity magnetAbsorbPos { get; init; }

    protected override void OnInside(Collider other)
    {
        if (State.iMagnet && !State.pause && other.Tag == Tags.Coin)
        {
            (b, isLoop) = (other.Entity, true);
            pulls++;
            Pull();
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < pulls && isLoop; i++)
        {
            Pull();
        }

        pulls = isLoop ? pulls : 0;
    }

    private void Pull()
    {
        if (!b.Exists())
        {
            isLoop = false;
            return;
        }

        b.Position = Maths.Blend(b.Position, magnetAbsorbPos.Position, State.speed * Time.Delta);
        b.Scale = Maths.Blend(b.Scale, new Vector3(SmallestCoin), State.speed / 6 * Time.Delta);
        isLoop = Vector3.Distance(b.Position, magnetAbsorbPos.Position) >= NearEnough;
    }
}
