namespace Gambolia.Arena;

/// <summary>A bot's head: it draws its skin, and tells its steering what it has touched.</summary>
public sealed class TailCollectingAi : Collector
{
    private QuibAiControl Control => (QuibAiControl)Chain;

    protected override void OnStart()
    {
        if (!Round.IsTeam || Chain.Entity.Name.Contains(HeadNames.Boss, StringComparison.Ordinal))
        {
            FoundBase(Random.Pick(Skins.All), Side.Enemy);
        }
    }

    protected override void OnEnter(Collider other)
    {
        base.OnEnter(other);
        if (other.Entity.Get<Collector>() is not null)
        {
            Control.DrawWanderPoint();
        }
    }

    /// <summary>A bot that is touching its goal already when it chooses it would never enter it, and would wait there for ever.</summary>
    protected override void OnInside(Collider other)
    {
        if (other.Entity == (Control.BackToBase ? Chain.TeamBase.Entity : Control.Target))
        {
            base.OnEnter(other);
        }
    }

    protected override void OnHome() => Control.ReachBase();
}
