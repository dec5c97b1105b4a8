namespace Gambolia.Engine;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and collisions, as well as its game.</summary>
    Dynamic,

    /// <summary>Only its game. It pushes dynamic bodies aside, and nothing stops it.</summary>
    Kinematic,
}
