namespace Gambolia.Party;

/// <summary>The landscape of a race track, as colours and SVG pieces.</summary>
/// <param name="Ground">What covers the whole field.</param>
/// <param name="Verge">The strip of land that the road lies on.</param>
/// <param name="Specks">Small things, strewn thickly.</param>
/// <param name="Props">Things about a unit across, which take turns wherever there is room.</param>
internal sealed record RaceSetting(string Ground, Color Verge, Color Road, Color Kerb, string[] Specks, string[] Props);
