namespace Gambolia.Arena;

/// <summary>The templates of what appears during a round: pieces, bases and effects.</summary>
internal static class Props
{
    private const float PieceSize = 1.3f;

    /// <summary>Before the base's scale, which starts at <see cref="ArenaArt.GroundScale"/>.</summary>
    private const float BaseRadius = 1.5f;

    public static TailPiece Piece(Dice looks)
    {
        var sprite = ArenaArt.OnGround(ArenaArt.FreePiece, DrawOrder.FreePiece).Tinted(looks.Pick(Palette.Festive).Lighter(0.15f));
        return new TailPiece { Sprite = sprite }.Tagged(ArenaTags.Tail).OnLayer(ArenaTags.PieceLayer)
            .With(sprite, new Box3D(new Vector3(PieceSize)) { IsTrigger = true });
    }

    /// <summary>Lets a new piece spring out of the ground.</summary>
    public static void PopUp(TailPiece piece) =>
        piece.Sprite.Scaled(ArenaArt.GroundScale * 0.6f).Tween().ScaleTo(ArenaArt.GroundScale, 0.7f, Ease.OutElastic);

    /// <param name="isMarked">Whether a ring in the side's colour turns around it.</param>
    public static Entity Base(Skin skin, Side side, bool isMarked) => ArenaArt.OnGround(skin.Space, DrawOrder.Base)
        .Named("Base").Tagged(ArenaTags.Spaces).With(
            new Sphere3D(BaseRadius) { IsTrigger = true },
            new SpaceType { type = side },
            new Sprite(ArenaArt.BaseRing, DrawOrder.Base) { Active = isMarked }.Tinted(ArenaColors.Of(side)).With(Motion.Spin(-18)));

    public static Entity CollectEffect(Color color) => Effects.Sparkle(color).Scaled(2.4f).Turned(ArenaArt.Flat);

    public static Entity RobbedEffect() => Effects.Hit().Tinted(Palette.Red).Scaled(3.4f).Turned(ArenaArt.Flat);

    public static Entity BankEffect(Color color) =>
        Effects.Burst(Effects.Sparks with { Art = Motes.Star, Size = (0.14f, 0.26f), Colors = [color, Palette.Yellow, Palette.White] }, 16)
            .With(Effects.Ring(Palette.White)).Scaled(6).Turned(ArenaArt.Flat);
}
