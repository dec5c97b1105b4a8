namespace Gambolia.Party;

/// <summary>A seat's fist, whose punch carries a trigger to the seat's push button. Too many quick punches make the seat dizzy.</summary>
public sealed class Boxplayer : PartyPlayer
{
    public const string PunchClip = "HandAnimation";
    public const string ButtonTag = "Button";

    private const float ShortestGap = 0.15f;
    private const float FollowUpTime = 1;
    private const int SafeFollowUps = 2;
    private const float DizzyTime = 3;
    private const float ButtonDownTime = 0.2f;
    private const float LongestBotWait = 3.7f;

    private float timer;
    private float aiTimer;
    private float randomCount;

    public required BoxGameController Controller { get; init; }

    public required ClipPlayer Anim { get; init; }

    public required Entity Dizzy { get; init; }

    /// <summary>The push button's cap.</summary>
    public required Entity ButtonObject { get; init; }

    /// <summary>Where the cap is when it is up.</summary>
    public required Entity Transform1 { get; init; }

    /// <summary>Where the cap is when it is down.</summary>
    public required Entity Transform2 { get; init; }

    public int MyCount => Seat.Index;

    /// <summary>Whether it may punch: from its creation to the end of the round, except while dizzy.</summary>
    public bool IsMove { get => IsSMove; private set => IsSMove = value; }

    /// <summary>The quick follow-up punches in a row.</summary>
    public int PunchCount { get; private set; }

    public void PressButton()
    {
        if (!IsAIPlayer)
        {
            Punch();
        }
    }

    protected override void OnCreate() => (IsMove, randomCount) = (true, Random.Float(1, LongestBotWait));

    protected override void OnFrame()
    {
        if (!IsMove)
        {
            return;
        }

        timer += Time.Delta;
        if (PunchCount > SafeFollowUps)
        {
            (IsMove, Dizzy.Active) = (false, true);
            App.Audio.Play(BoxGameSounds.Hurt);
            After(DizzyTime, MoveOn);
        }

        if (IsAIPlayer && (aiTimer += Time.Delta) >= randomCount)
        {
            aiTimer = 0;
            AiButton();
        }
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != ButtonTag)
        {
            return;
        }

        if (!Controller.PressButton)
        {
            Controller.PressCount = MyCount;
            Controller.BoxButton();
            App.Audio.Play(App.EffectRandom.Pick(BoxGameSounds.Buttons));
            Scene.Spawn(Effects.Hit(), Transform1.Position);
        }

        App.Vibrate();
        ButtonObject.Position = Transform2.Position;
        After(ButtonDownTime, ButtonTransform);
    }

    private void AiButton()
    {
        if (Punch())
        {
            randomCount = Random.Float(0.3f, LongestBotWait);
        }
    }

    private bool Punch()
    {
        if (!IsMove || timer < ShortestGap)
        {
            return false;
        }

        Anim.Restart(PunchClip);
        App.Audio.Play(App.EffectRandom.Pick(BoxGameSounds.Kicks), 0.6f);
        PunchCount = timer <= FollowUpTime ? PunchCount + 1 : 0;
        timer = 0;
        return true;
    }

    private void MoveOn() => (IsMove, PunchCount, Dizzy.Active) = (!Controller.IsGameOver, 0, false);

    private void ButtonTransform() => ButtonObject.Position = Transform1.Position;
}
