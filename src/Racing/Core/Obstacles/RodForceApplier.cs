namespace Gambolia.Racing;

/// <summary>A hurdle, whose first three children are its rods. Hit, they fall, and a fresh hurdle may take its place.</summary>
public sealed class RodForceApplier : Behaviour
{
    private const float ForceDelay = 0.15f;
    private const float ReplacementDelay = 5;
    private const float RemovalDelay = 0.2f;

    private static readonly float[] Forces = [25, 20, 15];

    public bool ApplyForceOnChildOnHit { get; init; } = true;

    /// <summary>Whether the rods of a hit hurdle cost nothing more.</summary>
    public bool ChangeTag { get; init; } = true;

    public bool InstantiateCloneOnHit { get; init; }

    /// <summary>Makes the replacement.</summary>
    public Func<Entity>? HurdleTemplate { get; init; }

    /// <summary>An inactive hurdle of the scene to switch on, in place of making one.</summary>
    public Entity? NextHurdle { get; init; }

    public bool HitByPlayer { get; private set; }

    private IEnumerable<Entity> Rods => Entity.Children.Take(Forces.Length);

    public void AddForceToHurdleRods()
    {
        HitByPlayer = true;
        foreach (var rod in Rods)
        {
            rod.Get<Knockable>()?.Knock();
            rod.Tag = ChangeTag ? RaceTags.FallenHurdle : rod.Tag;
        }

        if (ApplyForceOnChildOnHit)
        {
            After(ForceDelay, AddForce);
        }

        if (InstantiateCloneOnHit)
        {
            After(ReplacementDelay, CreateNewHurdle);
        }
    }

    private void AddForce()
    {
        foreach (var (rod, force) in Rods.Zip(Forces))
        {
            rod.Need<Body3D>().Push(-Entity.Up * force);
        }
    }

    private void CreateNewHurdle()
    {
        if (NextHurdle is not null)
        {
            NextHurdle.Active = true;
        }
        else if (HurdleTemplate is not null)
        {
            // Beside this one, so that it belongs to the same hurdle group.
            Entity.Parent!.Add(HurdleTemplate().At(Entity.LocalPosition).Turned(Entity.LocalRotation));
        }
        else
        {
            Log.Warning($"Assign the hurdle that replaces \"{Entity.Path}\".");
            return;
        }

        foreach (var rod in Rods)
        {
            rod.Destroy();
        }

        Entity.DestroyAfter(RemovalDelay);
    }
}
