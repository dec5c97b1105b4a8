namespace Gambolia.Party;

/// <summary>Hands knocked-out tanks to their spawn points while it is enabled.</summary>
public sealed class TankRespawns : Behaviour
{
    /// <summary>In the order of the round's players.</summary>
    public List<TankSpawn> Spawns { get; } = [];

    protected override void OnFrame()
    {
        for (var i = 0; i < Spawns.Count; i++)
        {
            // The first two tanks never start their wait in the same frame.
            if (Spawns[i].Collect() && i == 0)
            {
                i++;
            }
        }
    }
}
