namespace Gambolia.Party;

/// <summary>A slot of a random cup: the scene of one round.</summary>
public class RandomLevel : Behaviour
{
    public string LevelName { get; set; } = "";
}
