namespace Gambolia.Shell;

/// <summary>The party collection's ad object.</summary>
public interface IPartyAds : IPersistent;
