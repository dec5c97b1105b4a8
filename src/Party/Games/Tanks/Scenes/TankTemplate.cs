/*
 * Assembles a tank as a tree of entities: the physics, the driver and the bonus sit on the root,
 * and the visible parts under Body. TankParts, TankBonus and TankMagazine only hold references
 * into that tree, so whatever is made for them must also be added to it. TankScenes calls Build
 * once for each seat, and the type of the round picks the target, the bonus mode and the flag
 * parts.
 */
namespace Gambolia.Party;

/// <summary>Builds a seat's tank, for a person or a bot.</summary>
internal static class TankTemplate
{
    /// <summary>
    /// In world units. The root is scaled by 2.5, so the collider gets 0.42 / 2.5 = 0.168 to come
    /// out at this size.
    /// </summary>
    private const float Radius = 0.42f;
    private const float TrackOffset = 0.3f;
    /// <summary>
    /// The belt centres its icons about zero: three of them would stand at -0.17, 0 and 0.17.
    /// </summary>
    private const float ShellSpacing = 0.17f;

    /// <summary>Shrinking creeps towards a fixed scale, so a tank that starts at a larger one shrinks faster and further.</summary>
    private const float StartScale = 2.5f;

    /// <summary>
    /// The paths are entity names below Body, where the ClipPlayer sits. Renaming Look, Cannon,
    /// Laser or Flash there means changing them here too.
    /// </summary>
    private static readonly Clip[] Clips =
    [
        new Clip(TankParts.RespawnClip, 0.45f).Scale("Look", t => Ease.OutBack.At(t)),
        Shooting(TankParts.ShootClip, "Look/Cannon"),
        Shooting(TankParts.LaserClip, "Look/Laser"),
    ];

    /// <summary>
    /// Gravity points up and slightly to the right, so the smoke of a wreck rises and drifts.
    /// </summary>
    private static readonly ParticleStyle Smoke = Effects.Dust with
    {
        Life = (1, 1.6f),
        Speed = (0.1f, 0.3f),
        Drag = 0.5f,
        Gravity = new Vector3(0.2f, 0.8f, 0),
        Colors = [Palette.Road.Faded(0.6f), Palette.Grey.Faded(0.7f)],
    };

    public static Entity Build<TRound>(Seat seat, TRound round)
        where TRound : RoundController, ITankGame
    {
        // In the flag game only the other team's tag counts as a target, which spares team mates.
        // Elsewhere everyone carries the same player tag.
        var target = round is FlagGameController ? TankTags.Team(FlagGameController.Opponent(seat.Team)) : PartyTags.Player;
        var (color, shell) = (seat.Color, TankArt.Shell(seat.Color));
        // The prefabs are functions because Tank.Fire calls them once per muzzle. With two laser
        // muzzles, one shot spawns two bolts.
        var parts = new TankParts
        {
            BulletPrefab = () => TankShots.Shell(round, target, shell, color),
            BulletTransform = Muzzle(0),
            LaserPrefab = () => TankShots.Laser(round, target, color),
            LaserTransform = [Muzzle(0.15f), Muzzle(-0.15f)],
            TankBody = () => Wreck(color),
            BigExplosion = TankShots.Blast,
            Trails = [TrackMarks(TrackOffset), TrackMarks(-TrackOffset)],
            FireSource = new Speaker { Sound = TankSounds.TankSound, Volume = 0.05f, Loops = true, PlaysOnEnable = true },
            Anim = new ClipPlayer(Clips),
        };
        var bonus = new TankBonus
        {
            Deathmatch = round is TankDeathmatchController,
            Shield = new Sprite(TankArt.Shield, DrawOrder.Carried).Hidden().With(Motion.Pulse(0.05f, 0.5f)),
            TankHead = (Head("Cannon", TankArt.Cannon(color)), Head("Laser", TankArt.LaserHead(color)).Hidden()),
            StarEffect = TankAirDrops.Pickup,
        };
        // The same icon entities go to the belt, which places them, and to the magazine, so their
        // number must follow its capacity.
        Entity[] icons = [.. Enumerable.Range(0, TankMagazine.Capacity).Select(_ => new Sprite(TankArt.Round, DrawOrder.Carried + 2))];
        // Shadow, shield and belt stay outside Look, so the respawn and recoil clips do not move
        // them.
        var upright = new Entity("Upright")
            .With(new Gaze(), new Sprite(TankArt.Shadow, DrawOrder.Shadow).At(0.05f, -0.1f), bonus.Shield, Belt(icons));
        // The scale of 1 / 2.5 undoes that of the root, so offsets below Body are in world units
        // while the root keeps its start scale.
        var body = new Entity("Body").Scaled(1 / StartScale)
            .With(new Entity("Look").With(new Sprite(TankArt.Hull(color), DrawOrder.Figure), bonus.TankHead.Cannon, bonus.TankHead.Laser))
            .With([upright, parts.Anim, parts.BulletTransform, .. parts.LaserTransform, .. parts.Trails]);
        var magazine = new TankMagazine(icons);
        // A seat with a button gets the driver for people, and one without gets the bot. Both
        // share the same parts, magazine and bonus.
        Tank driver = round.Frame.ButtonOf(seat) is { } button
            ? new TankScript { Seat = seat, Parts = parts, Magazine = magazine, Bonus = bonus, PlayerTag = target, Button = button }
            : new TankAI { Seat = seat, Parts = parts, Magazine = magazine, Bonus = bonus, PlayerTag = target };
        // The rotation lock keeps collisions from turning the tank, whose heading is set by
        // Tank.Spin alone once it is in play.
        var tank = new Entity().OnLayer(PartyLayers.Players).Scaled(StartScale).With(
            new Body2D { GravityScale = 0, Damping = 20, Locks = Locks.RotationZ },
            new Circle2D(Radius / StartScale) { Friction = 0 },
            parts.FireSource,
            bonus,
            driver,
            body);
        if (!seat.IsBot)
        {
            body.Add(new Sprite(TankArt.Aim(color), DrawOrder.Shadow).At(1.35f, 0));
        }

        // The ring shows the tank's own team, but the banner is the opponent's, as that is the
        // flag it can carry. FlagCarrier reads the banner's active state as whether the tank has
        // the flag, so nothing else should show or hide it.
        if (round is FlagGameController flagGame)
        {
            upright.Add(new Sprite(TankArt.TeamRing(Palette.Seats[seat.Team]), DrawOrder.Shadow + 1));
            var flag = upright.Add(TankStations.Banner(FlagGameController.Opponent(seat.Team)).Hidden());
            tank.Add(new FlagCarrier { FlagController = flagGame, Team = seat.Team, Flag = flag });
        }

        return tank;
    }

    private static Entity Muzzle(float offset) => new Entity("Muzzle").At(0.55f, offset);

    private static Entity Head(string name, Art art) => new Sprite(art, DrawOrder.Figure + 1).Named(name)
        .With(new Sprite(TankArt.Flash, DrawOrder.Figure + 2).Named("Flash").At(0.9f, 0).Faded(0));

    /// <summary>
    /// The head starts 0.14 back and eases to its place. The flash is full for the first fifth of
    /// the clip, 0.05 seconds, and gone by half of it.
    /// </summary>
    private static Clip Shooting(string name, string head) => new Clip(name, 0.25f)
        .Move(head, t => new Vector3(-0.14f * (1 - Ease.OutQuad.At(t)), 0, 0))
        .Fade(head + "/Flash", t => 1 - Maths.Fraction(0.2f, 0.5f, t));

    /// <summary>The row of ammunition icons under the tank.</summary>
    private static Entity Belt(Entity[] icons) => new Sprite(TankArt.Belt, DrawOrder.Carried + 1).At(0, -0.8f)
        .With(icons.Select((icon, i) => icon.At((i - ((icons.Length - 1) / 2f)) * ShellSpacing, 0)));

    /// <summary>
    /// Both colours are the same ink, so the marks fade out without changing hue. DestroyTank
    /// detaches these trails so that they outlast the tank.
    /// </summary>
    private static Trail TrackMarks(float offset) => new Trail
    {
        Width = 0.17f,
        Lifetime = 5,
        Spacing = 0.22f,
        Color = Palette.Ink.Faded(0.13f),
        EndColor = Palette.Ink.Faded(0),
        Order = DrawOrder.Ground,
    }.At(0, offset);

    private static Entity Wreck(Color color) => new Sprite(TankArt.Wreck(color), DrawOrder.Shadow).Named("Wreck")
        .With(new Particles(Smoke) { Rate = 3, Order = DrawOrder.Vehicle });
}
