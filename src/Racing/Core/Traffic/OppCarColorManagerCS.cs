namespace Gambolia.Racing;

/// <summary>Colours a car's paintwork each time it is shown.</summary>
public sealed class OppCarColorManagerCS : ColorDraw;
