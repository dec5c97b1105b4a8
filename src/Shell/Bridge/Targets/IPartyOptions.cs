namespace Gambolia.Shell;

/// <summary>The party collection's settings object.</summary>
public interface IPartyOptions : IPersistent;
