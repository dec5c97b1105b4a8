namespace Gambolia.Racing;

/// <summary>Removes its entity within a second of the race being won.</summary>
public sealed class DestryOnRaceComplete : Behaviour
{
    protected override void OnStart() => Every(1, Check, first: 2);

    private void Check()
    {
        if (App.IsRaceComplete)
        {
            Entity.Destroy();
        }
    }
}
