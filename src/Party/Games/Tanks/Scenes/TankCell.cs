namespace Gambolia.Party;

/// <summary>What stands on a square of a tank map, by its sign in the map's text.</summary>
public enum TankCell
{
    Outside = ':',
    Floor = '.',
    Paving = '=',
    Wall = '#',

    /// <summary>The setting's tree or rock, as solid as a wall.</summary>
    Landmark = 'T',

    /// <summary>Stops tanks, but not shells.</summary>
    Water = '~',

    Crate = 'x',

    /// <summary>The setting's own breakable cover.</summary>
    Barrel = 'o',

    Turret = 'G',
    Start = 'S',
    Base = 'F',

    /// <summary>Where the plane's crates land, give or take a square to the left or right. Never in the middle row.</summary>
    Drop = '*',
}
