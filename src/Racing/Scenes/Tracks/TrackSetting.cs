namespace Gambolia.Racing;

/// <summary>The landscape, light and colours around a track.</summary>
public enum TrackSetting
{
    Meadow,
    Beach,
    Autumn,
    Snow,
    Canyon,
}
