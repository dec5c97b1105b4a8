/*
 * Holds the levels as a table in playing order and finds the entry that is due. The Layout
 * constructor parses each row when the class is first used, so one malformed speed breaks the
 * whole table. Due passes the saved number and the table's length to LevelController.Playable, and
 * both scenes use the result as an index into All.
 */
using static Gambolia.Crossing.Setting;

namespace Gambolia.Crossing;

/// <summary>The 33 levels, from one slow lane to four fast roads.</summary>
public static class Layouts
{
    /// <summary>
    /// The order counts: PlayScene builds its sites in it. In the fourth row, "&gt;9 | &gt;8
    /// &lt;8", the second road's lanes lie 1.45 before and beyond 1.5 steps, and the goal is at two
    /// steps. A road without a lane would make TopSpeed throw.
    /// </summary>
    public static IReadOnlyList<Layout> All { get; } =
    [
        new(Meadow, ">7"),
        new(Meadow, "<8 | >7"),
        new(Meadow, ">8 <8"),
        new(Meadow, ">9 | >8 <8"),
        new(Oasis, "<9 | >10 | <9"),
        new(Oasis, ">9 <10 | <10"),
        new(Oasis, ">9 <9 | >10 <9"),
        new(Oasis, "<11 <8 | >8 >11"),
        new(Snowfield, ">10 | >9 <10 | <11"),
        new(Snowfield, ">10 <11 | >11 <9"),
        new(Snowfield, "<12 | >9 >11 | <10 <12"),
        new(Snowfield, ">10 >12 <11"),
        new(Autumn, ">11 <11 | >12 | >10 <12"),
        new(Autumn, ">10 <10 | >11 <12 | >12 <10"),
        new(Autumn, "<12 | >11 <12 <10"),
        new(Autumn, ">12 >10 | <13 | <10 <13"),
        new(Meadow, ">11 <12 | >10 >13 <11"),
        new(Meadow, ">13 | <12 >11 | <14 | >12 <12"),
        new(Meadow, ">12 <13 | <11 <13 | >13 >11"),
        new(Meadow, ">11 >13 <12 | >14 | >12 <13"),
        new(Oasis, ">12 <12 <14 | >11 >14 <12"),
        new(Oasis, ">14 <13 | >12 >14 <13 | <15"),
        new(Oasis, ">13 <14 | <14 >12 | >15 | >13 <13"),
        new(Oasis, "<12 <14 <11 | >13 <14 | >14 >12"),
        new(Snowfield, ">14 <14 | >12 <15 <13 | >15 <13"),
        new(Snowfield, ">13 <15 | >15 <13 | <14 >14 | >15 <15"),
        new(Snowfield, ">12 >15 <14 | >15 <15 | >14 <13 <15"),
        new(Snowfield, "<16 | >13 >15 <14 | >15 <14 | <13 <16"),
        new(Autumn, ">14 <15 <13 | >13 >16 <14 | >16 <15"),
        new(Autumn, ">15 <15 | >13 <16 <14 | <15 >16 | >14 <16"),
        new(Autumn, ">14 >16 <15 | <16 >14 <15 | >15 <14 <16"),
        new(Autumn, ">16 <15 | >14 >16 <15 | >16 <16 | >15 <14 <16"),
        new(Meadow, ">15 >16 <16 | >16 <14 <16 | <16 >16 | >14 <16 >16"),
    ];

    /// <summary>The index of the layout that the player is to play next.</summary>
    public static int Due(App app) => LevelController.Playable(app.Preferences.GetInt(LevelController.LevelKey), All.Count);
}
