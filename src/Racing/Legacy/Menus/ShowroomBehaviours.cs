namespace Gambolia.Racing.Legacy;

/// <summary>Spins its entity about its vertical axis with sideways swipes of the first touch, and shows the last swipe in a debug label.</summary>
public sealed class TouchCode : Behaviour
{
    private const float DegreesPerUnit = 5;

    private Vector2 startPoint;

    /// <summary>The least length of a swipe, in screen units.</summary>
    public float swape_distt { get; init; } = 40;

    public string SwipeMsg { get; private set; } = " ";

    protected override void OnFrame()
    {
        if (Input.Touches.Count > 0)
        {
            Follow(Input.Touches[0]);
        }

        // The label's top lies three tenths of the way down the screen.
        App.Screen.ShowDebugLabel(SwipeMsg, new Rect(App.Screen.Width * 0.5f, (App.Screen.Height * 0.7f) - 40, 200, 40));
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            startPoint = touch.Position;
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            Log.Debug($"Delta pos : {(int)touch.Delta.Length()}");
            var swipe = touch.Position - startPoint;
            if (swipe.Length() > swape_distt && swipe.X != 0)
            {
                SwipeMsg = swipe.X > 0 ? "RIGHT" : "LEFT";
                Log.Debug(SwipeMsg);
                Entity.TurnBy(0, (swipe.X > 0 ? -DegreesPerUnit : DegreesPerUnit) * touch.Delta.Length(), 0);
                startPoint = touch.Position;
            }
        }
        else if (touch.IsLifted)
        {
            SwipeMsg = "No Touch !";
        }
    }
}

/// <summary>Shows one of its models at a time; a button steps through them in a ring.</summary>
public abstract class ModelSwitcher(int count) : Behaviour
{
    public required IReadOnlyList<Entity> Cars { get; init; }

    public int CarNumber { get; private set; } = 1;

    /// <summary>The button: the next model, after the last the first.</summary>
    public void SwitchNext()
    {
        if (CarNumber is >= 1 and var number && number <= count)
        {
            Show((number % count) + 1);
        }
    }

    public void Show(int number)
    {
        CarNumber = number;
        for (var i = 0; i < Cars.Count; i++)
        {
            Cars[i].Active = i == number - 1;
        }
    }

    protected override void OnCreate() => Show(1);
}

/// <summary>Steps through nine models.</summary>
public sealed class SwitchCar() : ModelSwitcher(9);

/// <summary>Steps through three models.</summary>
public sealed class SwitchCarSelected() : ModelSwitcher(3);

/// <summary>Shows one of its eight colours, drawn anew each time it is shown.</summary>
public sealed class MeshSelector : Behaviour
{
    public required IReadOnlyList<Entity> Colors { get; init; }

    public void EnableColor(int number)
    {
        for (var i = 0; i < Colors.Count; i++)
        {
            Colors[i].Active = i == number - 1;
        }
    }

    protected override void OnEnable() => EnableColor(Random.Int(1, Colors.Count));
}

/// <summary>Shows an object a while after the scene starts.</summary>
public sealed class ActivationManager : Behaviour
{
    public required Entity Object { get; init; }

    public float ActivationTime { get; init; } = 2;

    protected override void OnStart() => After(ActivationTime, () => Object.Active = true);
}

/// <summary>Hides a car at the start and shows it a second later.</summary>
public sealed class Car2Activator : Behaviour
{
    public required Entity Car2 { get; init; }

    protected override void OnStart()
    {
        Car2.Active = false;
        After(1, () => Car2.Active = true);
    }
}

/// <summary>Plays its entity's clip "Take 001" a while after the start.</summary>
public sealed class animate_it : Behaviour
{
    public const string Clip = "Take 001";

    public float delay_anim { get; init; } = 3.5f;

    protected override void OnStart() => After(delay_anim, () => Entity.Need<ClipPlayer>().Play(Clip));
}

/// <summary>Makes one projectile at its place while asked to, at most once a <see cref="fireRate"/>.</summary>
public sealed class GunFire : Behaviour
{
    private float nextFire;

    public required Func<Entity> projectile { get; init; }

    public float fireRate { get; init; } = 1;

    /// <summary>A shot is asked for; it is cleared by the shot.</summary>
    public bool Fire { get; set; }

    protected override void OnFrame()
    {
        if (Fire && Time.Now > nextFire)
        {
            Fire = false;
            nextFire = Time.Now + fireRate;
            Scene.Spawn(projectile(), Entity.Position);
        }
    }
}
