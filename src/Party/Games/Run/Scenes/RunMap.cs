namespace Gambolia.Party;

/// <summary>A course of the run in its landscape.</summary>
/// <param name="Showpiece">The first column of the stretch that its thumbnail shows.</param>
internal sealed record RunMap(RunSetting Setting, int Showpiece, RunCourse Course);
