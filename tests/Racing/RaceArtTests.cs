/*
 * Checks the drawn side of the race game without a window. One test looks inside a live race for
 * opponents that could hit the player unseen; the others build dogs, tracks or level cards
 * directly and open them in a sandbox or read them as text. Triangle counts come from a private
 * renderer that is handed to the normal scene drawer, so the figure covers what that drawer
 * submits for one frame. Tracks are found by reflection, so a new track field joins the lap test
 * by itself.
 */
using System.Xml.Linq;
using Gambolia.Racing;

namespace Gambolia.Tests;

public sealed class RaceArtTests
{
    private const int TriangleBudget = 45_000;

    /// <summary>
    /// Reflection finds public fields of type RaceTrack only; a track exposed as a property would
    /// be skipped. The lap test looks the name up again and reads it with a null target, so the
    /// field must be static.
    /// </summary>
    public static TheoryData<string> TrackNames =>
        [.. typeof(Tracks).GetFields().Where(track => track.FieldType == typeof(RaceTrack)).Select(track => track.Name)];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(9)]
    public void Every_dog_and_vehicle_that_can_hit_the_player_is_drawn_whichever_dog_races(int dog)
    {
        var race = new Race(RaceSceneNames.Endless, dog: dog);
        race.Driver.Wait(1.5f);
        var hitters = race.Driver.Scene.All<Collider3D>().Where(collider => collider.Enabled && collider.Entity.Layer == RaceLayers.Opponent).ToList();
        // The count of five vehicles also keeps the next check from passing on an empty list.
        Assert.Equal(5, hitters.Count(collider => collider.Entity.Above<RecycledVehicle>() is not null));
        Assert.All(hitters, collider => Assert.Contains(collider.Entity.Below<Model>(), model => model.IsLive));
    }

    [Theory]
    [MemberData(nameof(TrackNames))]
    public void All_round_a_lap_the_road_is_clear_and_six_dogs_fit_the_triangle_budget(string name)
    {
        var track = (RaceTrack)typeof(Tracks).GetField(name)!.GetValue(null)!;
        var (path, camera) = (track.Path, Camera.Perspective(68));
        Entity[] dogs = [.. Enumerable.Range(1, DogArt.Count).Select(DogArt.Dog)];
        var app = Sandbox.Open(new SceneDefinition(name, scene =>
        {
            TrackArt.Dress(scene, track);
            scene.Add([camera, .. dogs]);
        }));

        var most = 0;
        // Samples the lap at 20-unit steps with the camera 14 behind the point and aimed 14 ahead,
        // so the dogs and the scenery beyond them are in view.
        for (var distance = 0f; distance < path.Length; distance += 20)
        {
            camera.Position = path.Beside(distance - 14, 0, 8);
            camera.Face(path.Beside(distance + 14, 0, 1.5f));
            foreach (var (rank, dog) in dogs.Index())
            {
                // Rank starts at 0, so the first dog stands at the sampled point and the sixth 40
                // units ahead.
                dog.Position = path.PointAt(distance + (rank * 8));
            }

            app.Advance();
            // A new counter for each step makes the result the heaviest single frame, not a sum
            // over the lap.
            var counter = new TriangleCounter();
            new SceneDrawer(counter).Draw(app);
            most = Math.Max(most, counter.Triangles);
        }

        Assert.InRange(most, 0, TriangleBudget);
        Vector2[] middle = [.. Enumerable.Range(0, path.Count).Select(i => path[i].XZ)];
        var reach = track.RoadWidth / 2;
        // Only Roots[0] is read, so the dressing has to enter the scene before the camera and
        // dogs. A vertex blocks the road if it lies above 0.3 and below 10.5 and, seen from above,
        // closer to a waypoint than half the road width.
        Assert.DoesNotContain(
            app.Scene.Roots[0].Below<Model>().SelectMany(model => model.Mesh.Vertices.Select(vertex => model.ToWorld(vertex.Position))),
            point => point.Y is > 0.3f and < 10.5f && Array.Exists(middle, waypoint => Vector2.Distance(waypoint, point.XZ) < reach));
    }

    [Fact]
    public void Every_level_card_is_sound_svg_and_each_setting_by_day_and_by_night_has_its_own()
    {
        var cards = RaceLevels.All.Select(level => LevelCards.Of(level.Track).Svg).ToList();
        foreach (var svg in cards)
        {
            // Parsing throws on malformed XML, which is the whole check. NaN is legal text inside
            // an attribute, so it needs its own search.
            _ = XDocument.Parse(svg);
            Assert.DoesNotContain("NaN", svg, StringComparison.Ordinal);
        }

        // Levels that share a setting and time of day may share a card: eight levels with five
        // distinct pairs would need exactly five distinct cards.
        Assert.Equal(RaceLevels.All.Select(level => (level.Track.Setting, level.Track.IsNight)).Distinct().Count(), cards.Distinct().Count());
    }

    [Fact]
    public void Every_dog_plays_every_clip_and_only_the_jump_lifts_it()
    {
        string[] clips =
        [
            DogArt.Idle, DogArt.Walk, DogArt.Gallop, DogArt.Tumble, DogArt.LookAbout, DogArt.Eat, DogArt.Bark, DogArt.Dig, DogArt.Pounce,
            DogArt.Stretch, DogArt.Jump,
        ];
        Entity[] dogs = [.. Enumerable.Range(1, DogArt.Count).Select(DogArt.Dog)];
        var app = Sandbox.With(dogs);
        foreach (var clip in clips)
        {
            Array.ForEach(dogs, dog => dog.Need<ClipPlayer>().Play(clip));
            // Half the jump's length is where the lift should peak; other clips must read 0 at the
            // same moment, within 0.05.
            app.Seconds(DogArt.JumpSeconds / 2);
            Assert.All(dogs, dog => Assert.Equal(clip == DogArt.Jump ? DogArt.JumpHeight : 0, dog[DogArt.Lift].Position.Y, 0.05f));
        }
    }

    private sealed class TriangleCounter : IRenderer
    {
        public int Triangles { get; private set; }

        public float PixelsPerUnit => 1;

        /// <summary>
        /// Three indices make a triangle. A model drawn in both the shadow pass and another pass
        /// counts in both, with its lighter shadow mesh if it has one.
        /// </summary>
        public void DrawMesh(Model model, in Matrix4x4 world, Color tint, MeshPass pass) =>
            Triangles += (pass == MeshPass.Shadow ? model.ShadowMesh ?? model.Mesh : model.Mesh).Indices.Length / 3;

        public void DrawTriangles(Art? art, float density, ReadOnlySpan<FlatVertex> vertices) => Triangles += vertices.Length / 3;

        public void BeginWorld(Color background, bool solid)
        {
        }

        public void EndWorld()
        {
        }

        public void SetView(in View view)
        {
        }

        public void Clip(Rect? area)
        {
        }

        public void DrawText(in TextRun run, in Matrix4x4 world, float density)
        {
        }
    }
}
