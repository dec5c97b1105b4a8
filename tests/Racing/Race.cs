using Gambolia.Desktop;
using Gambolia.Racing;

namespace Gambolia.Tests;

/// <summary>A driven dog race with its parts at hand.</summary>
internal sealed class Race
{
    public Race(string scene, int seed = 1, bool firstRace = false, bool videos = false, int dog = 0)
    {
        Driver = new Driver(scene, new DriverSetup
        {
            Seed = seed,
            Host = new HostSettings { Videos = videos },
            Before = app =>
            {
                if (!firstRace)
                {
                    app.Preferences.Tutorial = TutorialStep.Done;
                    app.Preferences.SetInt(RaceKeys.ChosenRacer, dog);
                }
            },
        }).Frames(1);
    }

    public Driver Driver { get; }

    public App Game => Driver.Game;

    public Preferences Preferences => Game.Preferences;

    public Game_Manager_CS Manager => Find<Game_Manager_CS>();

    public PlayerCarAI_CS Racer => Find<PlayerCarAI_CS>();

    public CollisionDetectorCS Detector => Find<CollisionDetectorCS>();

    public PathMover Mover => Racer.PlayerCarMover;

    public Picture Stamina => Racer.PFMCS.img;

    public int Lap => Find<LapCountManagerCS>().CurrentLap;

    public T Find<T>()
        where T : class => Driver.Scene.Find<T>()!;

    /// <summary>Takes the obstacles, the packs and the opponents' bodies off the road, and runs until the play screen shows.</summary>
    public Race OnAnEmptyRoad()
    {
        Driver.Scene.Find("Course")!.Active = false;
        Driver.Scene.Roots.Where(root => PackKinds.WithTag(root.Tag) is not null).ToList().ForEach(pack => pack.Destroy());
        Driver.Scene.All<OpponentBody>().ForEach(body => body.Entity.Active = false);
        Driver.Wait(5.1f);
        return this;
    }

    /// <summary>Puts something on the middle of the road, ahead of the player.</summary>
    public Entity Put(Entity thing, float ahead) => Driver.Scene.Spawn(thing, Mover.Path.PointAt(Mover.Distance + ahead) + Vector3.UnitY);

    /// <summary>Runs into one hurdle after another.</summary>
    public void HitHurdles(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var hurdle = Driver.Scene.Add(ObstacleTemplates.Course("Test", Mover.Path, $"{Mover.CurrentWaypoint + 2} .H."))
                .Below<RodForceApplier>().Single();
            Driver.Until(() => hurdle.HitByPlayer, 5);
        }
    }
}
