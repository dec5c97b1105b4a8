namespace Gambolia.Party;

/// <summary>The landscape of a run course, as colours and SVG pieces.</summary>
/// <param name="Turf">The surface that is run on.</param>
/// <param name="Soil">What lies beneath it.</param>
/// <param name="Far">The far layer: a piece as wide as the view and about its centre, whose two ends meet.</param>
/// <param name="Near">The near layer, likewise. It goes on drifting when the view has stopped.</param>
/// <param name="Ornaments">Small things that stand on the turf, with their feet at the origin.</param>
internal sealed record RunSetting(Color SkyTop, Color SkyBottom, Color Turf, Color Soil, string Far, string Near, string[] Ornaments);
