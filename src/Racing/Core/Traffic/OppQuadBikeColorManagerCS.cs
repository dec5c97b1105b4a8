namespace Gambolia.Racing;

/// <summary>Colours a quad bike's paintwork each time it is shown.</summary>
public sealed class OppQuadBikeColorManagerCS : ColorDraw;
