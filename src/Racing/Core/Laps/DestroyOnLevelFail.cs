namespace Gambolia.Racing;

/// <summary>Removes its entity when the race is lost. Every loss ends on the same screen, so it needs no rule of its own.</summary>
public sealed class DestroyOnLevelFail : DestroyOnFuelEndedCS;
