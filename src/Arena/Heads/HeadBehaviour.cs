namespace Gambolia.Arena;

/// <summary>A head's face: it blinks, smiles and looks the way it is going. It also keeps the head's score.</summary>
public sealed class HeadBehaviour : Behaviour
{
    private const float HappySeconds = 1.5f;

    /// <summary>Less sideways movement than this in a frame is rounding, and would make the face flicker.</summary>
    private const float LeastMovement = 0.001f;

    private float lastPos;

    /// <summary>The pieces that this head has banked in this round.</summary>
    public int MyTailSaved { get; set; }

    public Skin Skin { get; private set; } = Skins.All[0];

    public required QuibNamePosition NameAnchor { get; init; }

    private Sprite Sprite => (Sprite)Entity;

    public void Wear(Skin skin)
    {
        Skin = skin;
        Run(Blink.CloseAndOpen(App.EffectRandom, () => Sprite.Art = skin.EyeClosed, () => Sprite.Art = skin.EyeOpened));
    }

    public void Smile() => Run(HappyForAmoment());

    protected override void OnCreate() => lastPos = Entity.Position.X;

    protected override void OnFrame()
    {
        var velocityx = Entity.Position.X - lastPos;
        lastPos = Entity.Position.X;
        if (Math.Abs(velocityx) > LeastMovement)
        {
            Sprite.Mirrored = velocityx < 0;
        }
    }

    private IEnumerable<Wait> HappyForAmoment()
    {
        Sprite.Art = Skin.EyeHappy;
        yield return Wait.RealSeconds(HappySeconds);
        Sprite.Art = Skin.EyeOpened;
    }
}
