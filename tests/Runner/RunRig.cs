using Gambolia.Desktop;
using Gambolia.Runner;
using Gambolia.Shell;

namespace Gambolia.Tests.Runner;

/// <summary>A run on a track of the test's choosing.</summary>
internal sealed class RunRig
{
    private readonly Queue<SegmentPlan> planned;

    /// <summary>The given segments follow the safe start, and empty floor follows them. None of them holds a pickup.</summary>
    public RunRig(IEnumerable<string>? segments = null, int hearts = 0, bool videos = false, Action<ProtectedPrefs>? saved = null)
    {
        planned = new((segments ?? []).Select(name => SegmentPlan.All.Single(plan => plan.Name == name)));
        Driver = new Driver(SceneNames.RunnerRun, new DriverSetup
        {
            Host = new HostSettings { Videos = videos },
            Before = app =>
            {
                app.ProtectedPrefs.SetInt(RunnerKeys.Hearts, hearts);
                saved?.Invoke(app.ProtectedPrefs);
            },
        });
        Driver.Game.Audio.Played += sound => Sounds.Add(sound.Name);
        Track.obstraclePrefs = [() => Bare(planned.TryDequeue(out var plan) ? plan : SegmentPlan.Empty)];
        for (var node = Track.obstracles.First; node is not null; node = node.Next)
        {
            var place = node.Value.Position;
            node.Value.DestroyNow();
            node.Value = Driver.Scene.Spawn(Bare(SegmentPlan.Empty), place);
        }
    }

    public Driver Driver { get; }

    public List<string> Sounds { get; } = [];

    public RunState State => Driver.Game.Instance<RunState>()!;

    public Controller Player => Driver.Scene.Find<Controller>()!;

    public Generation Track => Driver.Scene.Find<Generation>()!;

    public ProtectedPrefs Saved => Driver.Game.ProtectedPrefs;

    public Vector3 Position => Player.Entity.Position;

    public AnimationState Animation => Player.animationManager.animationState;

    public bool HasPassedAll => planned.Count == 0 && Track.obstracles.All(segment => segment.Name == SegmentPlan.Empty.Name);

    public bool Shows(string name) => Driver.Scene.Find(name) is not null;

    /// <summary>Runs until the character is at a z measured from the middle of the named segment.</summary>
    public Driver RunTo(string segment, float z) => Driver.Until(() => Position.Z - Driver.Scene.Find(segment)?.Position.Z >= z, 30);

    /// <summary>Puts a pickup where the character is, and lets it be taken.</summary>
    public void Take(string tag)
    {
        Driver.Scene.Spawn(tag == Tags.Coin ? PickupModels.Coin(default) : PickupModels.Token(tag, default), Position + Vector3.UnitY);
        Driver.Frames(1);
    }

    /// <summary>The seconds until a condition holds.</summary>
    public float TimeUntil(Func<bool> condition)
    {
        var start = Driver.Game.Time.Now;
        return Driver.Until(condition, 60).Game.Time.Now - start;
    }

    private Entity Bare(SegmentPlan plan)
    {
        var segment = Segments.Create(plan, Driver.Game.Random);
        foreach (var pickup in segment.Below<Sphere3D>())
        {
            pickup.Enabled = false;
        }

        return segment;
    }
}
