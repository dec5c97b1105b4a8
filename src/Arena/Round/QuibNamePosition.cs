namespace Gambolia.Arena;

/// <summary>The point of a head that its name label follows, and the name that the ranking shows.</summary>
public sealed class QuibNamePosition : Behaviour
{
    public string name { get; set; } = "";
}
