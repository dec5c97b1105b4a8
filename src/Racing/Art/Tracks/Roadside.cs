namespace Gambolia.Racing;

/// <summary>What stands beside the road: stands, billboards, sights, lakes and plants.</summary>
internal static class Roadside
{
    private const float TreeSize = 2.5f;

    /// <summary>Half the width and length of a patch of flowers.</summary>
    private static readonly Vector2 BedSize = new(2.6f, 5);
    private static readonly ArtFolder Pictures = new(typeof(Roadside), "Art/Tracks");

    extension(TrackSite site)
    {
        /// <summary>Turned a little towards the racers as they come, since a portrait screen shows little that lies to the side.</summary>
        public void Stand(float distance, float side)
        {
            const float Toe = 14;
            var offset = site.Clearing + (Grandstand.Width / 2 * Maths.Sin(Toe));
            site.Put(Grandstand.Create(), distance, side * offset, side * (90 - Toe));
            for (var along = -2; along <= 1; along++)
            {
                site.Take(site.Path.Beside(distance + (along * Grandstand.Width * 0.4f), side * (offset + 2)), Grandstand.Depth);
            }
        }

        /// <summary>
        /// A dog on the verge, on the first free spot from <paramref name="distance"/> on, turned to the racers as they come. It stands
        /// outside a bend, where the camera looks.
        /// </summary>
        public void Watcher(float distance)
        {
            const float Room = 2.5f, Step = 6;
            while (!site.IsFree(Spot(), Room) || !site.IsOffRoad(Spot(), Room))
            {
                distance += Step;
            }

            var side = Side();
            site.Put(Fairground.Watcher(1 + ((int)site.Path.Length % DogArt.Count)), distance, side * (site.Edge + 5), 180 + (side * 35));
            site.Take(Spot(), Room);

            float Side() => site.Track.TurnAt(site.Path.WaypointAt(distance)) is var turn && Math.Abs(turn) > 2 ? -Math.Sign(turn) : 1;

            Vector3 Spot() => site.Path.Beside(distance, Side() * (site.Edge + 5));
        }

        /// <summary>A board whose posters roll by or, on the outside of a bend, whose arrows point the way round.</summary>
        public void Billboard(float distance, float side, bool arrows)
        {
            const float Half = 6, Low = 3.2f, High = 8.4f;
            var screen = new MeshBuilder().Sheet(1, 1, (column, row) => new MeshVertex(
                new((column * 2 * Half) - Half, row == 0 ? Low : High, -0.33f), -Vector3.UnitZ, Palette.White.Pack(),
                new Vector2(arrows ? column * 2 * -side : column / 3f, 1 - row))).ToModel("Posters");
            (screen.Texture, screen.Unlit) = (Pictures[arrows ? "arrows" : "posters"], true);
            var board = new MeshBuilder()
                .RoundBox(new(0, (Low + High) / 2, 0), new((Half * 2) + 1, High - Low + 1, 0.6f), 0.25f, Palette.White)
                .BothSides((mesh, leg) => mesh.Rod(new(leg * Half * 0.7f, -0.2f, 0), new(leg * Half * 0.7f, Low, 0), 0.3f, 0.3f, Palette.Grey, sides: 5))
                .ToModel("Billboard").With(screen.With(new SideAdvertiser { scrollSpeed = arrows ? -1 : 0.08f }));
            board.With(arrows ? Fairground.Pinwheel().At(0, High + 0.4f) : Fairground.BoneSign().At(0, High + 0.4f));
            var offset = side * (site.Clearing + (Half * 0.8f));
            site.Put(board, distance, offset, side * 30);
            site.Take(site.Path.Beside(distance, offset), Half);
            site.Take(site.Path.Beside(distance - (Half * 2.5f), offset), Half);
        }

        public void Sight(float distance, float side, int number)
        {
            const float Size = 2.1f, Room = 10;
            var at = site.Path.Beside(distance, side * (site.Clearing + Room), TrackSite.GroundLevel);
            if (site.IsOffRoad(at, Room))
            {
                site.Large.Near(at).Add(site.Land.Sights[number % site.Land.Sights.Length], at, site.Path.RotationAt(distance) * Turn.Y(side * 40), Size);
                site.Take(at, Room);
                site.Take(site.Path.Beside(distance - (Room * 1.6f), side * (site.Clearing + 4)), Room / 2);
            }
        }

        /// <summary>A lake that lies across the road, wider than it is long.</summary>
        public void Lake(float distance, Vector2 radii)
        {
            const int Shore = 24;
            var (water, center) = (site.Land.Water, new Vector3(0, TrackSite.GroundLevel + 0.04f, 0));
            site.Build(site.Large, distance, lake => lake
                .Disc(center, radii + new Vector2(2), Palette.Cream.Darker(0.05f), Shore)
                .Disc(center + new Vector3(0, 0.025f, 0), radii, new Paint(water.Darker(0.15f), water.Lighter(0.3f)), Shore)
                .Repeat(36, (_, _) => lake.Disc(
                    center + (site.Dice.InCircle(0.9f) * radii).X0Z + new Vector3(0, 0.045f, 0), new(site.Dice.Float(0.8f, 2), 0.2f), water.Lighter(0.7f), 4)));
            for (var across = -1; across <= 1; across++)
            {
                site.Take(site.Path.Beside(distance, across * (radii.X - radii.Y)), radii.Y + 2);
            }
        }

        /// <summary>Fills the ground that is still free: an avenue with a wood behind it, shrubs along the fence, and flowers in the verge.</summary>
        public void FillWithPlants()
        {
            var (land, clearing, spacing) = (site.Land, site.Clearing, site.Track.PlantSpacing);
            foreach (var (at, turn) in site.FreeSpots(every: 17 * land.Openness * spacing, clearing + 2, clearing + 8, TreeSize))
            {
                site.Tree(at, turn, TreeSize);
            }

            foreach (var (at, turn) in site.FreeSpots(every: 30 * land.Openness * spacing, clearing + 14, clearing + 50, TreeSize))
            {
                site.Tree(at, turn, TreeSize * 1.3f);
            }

            foreach (var (at, turn) in site.FreeSpots(every: 10 * spacing, site.Edge + 3.6f, clearing + 1, room: 0))
            {
                site.Plant(site.Dice.Pick(land.Shrubs), at, turn * Turn.Y(site.Dice.Spread(180)), site.Dice.Float(1.3f, 1.9f), TrackSite.MiddleRange);
            }

            Mesh[] beds = [.. Enumerable.Range(0, 5).Select(_ => Bed(land, site.Dice))];
            var middle = site.Edge + 1.4f + BedSize.X;
            foreach (var (at, turn) in site.FreeSpots(every: BedSize.Y * 2 * spacing, middle, middle, room: 1))
            {
                site.Plant(site.Dice.Pick(beds), at, turn, 1, TrackSite.FineRange);
            }
        }

        private void Tree(Vector3 at, Quaternion turn, float size)
        {
            if (site.IsOffRoad(at, 6))
            {
                var scale = size * site.Dice.Float(0.8f, 1.2f);
                site.Plant(site.Dice.Pick(site.Land.Trees), at, turn * Turn.Y(site.Dice.Spread(40)), scale, TrackSite.LargeRange);
                var shadow = at + new Vector3(-0.6f * scale, 0.03f, 0.5f * scale);
                site.Middle.Near(at).Disc(shadow, new(scale * 1.3f), site.Land.Ground.Darker(0.2f), sides: 9);
            }
        }

        /// <summary>Unevenly spaced places on both sides, between two offsets from the road's middle, each with the road's direction.</summary>
        private IEnumerable<(Vector3 At, Quaternion Turn)> FreeSpots(float every, float near, float far, float room)
        {
            for (var i = 0; i < site.Path.Length / every * 2; i++)
            {
                var (distance, side) = (((i / 2f) + site.Dice.Spread(0.25f)) * every, (i % 2 * 2) - 1);
                var at = site.Path.Beside(distance, side * site.Dice.Float(near, far), TrackSite.GroundLevel);
                if (site.IsFree(at, room))
                {
                    yield return (at, site.Path.RotationAt(distance));
                }
            }
        }
    }

    private static Mesh Bed(Landscape land, Dice dice) => new MeshBuilder().Repeat(7, (bed, _) => bed.Add(
        dice.Pick(land.Litter), new(dice.Spread(BedSize.X), 0, dice.Spread(BedSize.Y)), Turn.Y(dice.Spread(40)), dice.Float(1.6f, 2.4f))).Build();
}
