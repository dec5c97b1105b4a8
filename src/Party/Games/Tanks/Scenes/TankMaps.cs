/*
 * Holds the map data of the tank games as text. Each map is the top left quarter of the field, six
 * rows of eleven signs, which TankMap mirrors over both axes to 21 by 11 squares. The last row is
 * the middle row and the last column the middle column, so a sign there is mirrored once, or not
 * at all in the corner where they meet. TankScenes pairs each list with its scene names by
 * position, so reordering maps moves them to other scenes.
 */
using static Gambolia.Party.TankSetting;

namespace Gambolia.Party;

/// <summary>The maps of the three tank games, in the order of their scenes' names. No start may have a clear shot at an enemy's.</summary>
internal static class TankMaps
{
    /// <summary>
    /// Without a base on the map, a seat starts in its own corner. The one S in row 1, column 3
    /// therefore becomes four starts, at x = ±7 and y = ±4.
    /// </summary>
    public static IReadOnlyList<TankMap> Battles { get; } =
    [
        new(Desert, """
            ::........#
            ::.S......#
            .....##....
            .T...#..*..
            xx.......xx
            #oo##x...xT
            """),
        new(Meadow, """
            ::.....T...
            ::.S...x..o
            .....T.x...
            .oo..T.....
            .......*.~~
            T####o..~~~
            """),
        new(Snow, """
            ::...o.....
            ::.S.o....T
            .....T.....
            .T.....##x.
            ..o.*..#===
            x####.xx==o
            """),
        new(Volcano, """
            ::.....~~~~
            ::.S..#....
            .....##.*..
            x..........
            ~~..#.o..==
            ~~TT#xx..=G
            """),
        new(Harbour, """
            ::.......~~
            ::.S..x..~~
            .....xx.===
            .###....===
            .....*...~~
            #ooo##x.T~~
            """),
        new(Autumn, """
            ::....T...=
            ::.S.....o=
            .....T..x.=
            .T........=
            ....o..*.==
            ==xT======T
            """),
        new(Moon, """
            ::.........
            ::.S....o..
            ....x##...*
            .o.........
            .o.......==
            #ooTx~~..=T
            """),
        new(Candy, """
            ::....x.x..
            ::.S..x.x.T
            ....ooo....
            xx......*..
            ...x.......
            .T.#..~~..#
            """),
    ];

    /// <summary>
    /// The G of the second map is the last sign of the last row, which is the origin, so it makes a
    /// single turret. Elsewhere it would make two or four.
    /// </summary>
    public static IReadOnlyList<TankMap> Deathmatches { get; } =
    [
        new(Beach, """
            ::.....~~~~
            ::.S..T....
            .....x.....
            ........##.
            ~...o...#==
            ~~.To....==
            """),
        new(Moon, """
            ::........#
            ::.S..o...#
            .....#.....
            .xx..#..===
            ........=..
            ~~.Tx...=.G
            """),
    ];

    /// <summary>
    /// An F switches TankMap to starts by team, so each map needs two S: one off the axes for the
    /// outer seats and one in the middle row for Orange and Violet.
    /// </summary>
    public static IReadOnlyList<TankMap> Flags { get; } =
    [
        new(Meadow, """
            ::......T..
            ::.S......#
            .....x....#
            ...#.x.....
            ...#....o..
            .F===S==#==
            """),
        new(Snow, """
            ::.......~~
            ::.S..#.===
            ......#.===
            ...o.....~~
            ...o...T.~~
            .F..S..x===
            """),
        new(Desert, """
            ::.....o...
            ::.S...o..T
            ...........
            ##x.....##.
            ===#..x....
            =F=x.S#...T
            """),
    ];
}
