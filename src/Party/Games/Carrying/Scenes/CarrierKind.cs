namespace Gambolia.Party;

/// <summary>What the characters of the Chicken or the Bank game are like, and how one is built.</summary>
internal sealed record CarrierKind(float Speed, float BotSpeed, Func<Entity> Carried, Func<Entity> Hit, Sound PickUpSound, MoneySpawner? Spawner = null)
{
    private const float ItemRadius = 0.25f;

    /// <summary>A seat's character, looking towards the middle. Its knock-down companion goes straight into the scene.</summary>
    public Entity Build(Scene scene, RoundFrame frame, Seat seat, Entity home, Vector2 start)
    {
        var character = Figure.Walker(seat).At(start).Turned(Figure.Heading(seat, -start));
        var fallen = Figure.KnockedDown(seat.Color).Hidden();
        var companion = new HitController { Player = character, StickmanPrefab = fallen };
        scene.Add(new Entity($"{seat.Name} companion").With(companion, fallen));
        var sensor = new GameObjectSens { checkRadius = Field.Width, CheckLayers = Layers.Of(SensorMark.Layer) };
        return character.With(new ChikkenPlayer
        {
            Seat = seat,
            Stick = frame.StickOf(seat),
            MoveSpeed = seat.IsBot ? BotSpeed : Speed,
            HomeTransform = home,
            CheckTarget = seat.IsBot ? character.Add(sensor) : null,
            HitController = companion,
            ChikkenObject = Carried,
            ChikkenTransform = character[Figure.CarryPoint],
            Hit = Hit,
            ChickenSound = PickUpSound,
            Spawner = Spawner,
        });
    }

    /// <summary>Something that lies in the field to be fetched: a trigger area to walk into, and a mark for the bots.</summary>
    public static Entity Item(string name) =>
        new Entity(name).Tagged(ChikkenPlayer.ItemTag).With(new Circle2D(ItemRadius) { IsTrigger = true }, SensorMark.Create(ItemRadius));

    /// <summary>A picture in a character's hands, upright however the character turns.</summary>
    public static Entity Load(Art art, CarriedItem rule) => new Entity("Load").With(
        new Circle2D(0.2f) { IsTrigger = true },
        rule,
        new Entity("Upright").With(new Gaze(), new Sprite(art, DrawOrder.Carried).With(Motion.Sway(12, 0.42f))));
}
