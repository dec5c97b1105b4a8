namespace Gambolia.Runner;

/// <summary>The run's physics layers, which keep rays off the pickups and the big sensors off the track.</summary>
public static class RunLayers
{
    public const int Track = 0;
    public const int Pickups = 1;
    public const int Character = 2;

    /// <summary>Triggers that travel with the character and notice only pickups.</summary>
    public const int Sensors = 3;

    /// <summary>Triggers that only the character sets off.</summary>
    public const int Cues = 4;

    public static void Separate(Physics3D physics)
    {
        physics.IgnoreLayers(Sensors, Track);
        physics.IgnoreLayers(Sensors, Character);
        physics.IgnoreLayers(Sensors, Sensors);
        physics.IgnoreLayers(Character, Pickups);
        physics.IgnoreLayers(Character, Character);
    }
}
