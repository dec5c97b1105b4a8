namespace Gambolia.Racing;

/// <summary>Removes its entity when the scene's race manager shows the failed screen.</summary>
public class DestroyOnFuelEndedCS : Behaviour
{
    protected override void OnFrame()
    {
        if (App.Instance<Game_Manager_CS>() is { Level_Failed_Screen: true })
        {
            Entity.Destroy();
        }
    }
}
