namespace Gambolia.Party;

/// <summary>A hen that is being carried.</summary>
public sealed class MyChikkenScript : CarriedItem;
