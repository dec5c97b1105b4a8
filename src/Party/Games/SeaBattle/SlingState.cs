namespace Gambolia.Party;

/// <summary>The states that a launcher of the Sea battle goes through, over and over.</summary>
public enum SlingState
{
    Loaded,
    Drawn,
    Reloading,
}
