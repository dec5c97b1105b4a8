namespace Gambolia.Racing;

/// <summary>Colours an opponent's vest each time it is shown.</summary>
public sealed class DriverColorManagerOpp : ColorDraw;
