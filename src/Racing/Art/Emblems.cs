namespace Gambolia.Racing;

/// <summary>The signs of the dog races, each about the origin in the x–y plane and about 2 units across.</summary>
internal static class Emblems
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Bone(Paint paint, int sides = 6) => mesh
            .Rod(new(-0.7f, 0, 0), new(0.7f, 0, 0), 0.23f, 0.23f, paint.To, sides)
            .BothSides((_, end) => mesh.BothSides((_, side) => mesh.Ball(new(end * 0.7f, side * 0.22f, 0), 0.31f, paint, sides)));

        /// <summary>A flat print that faces −z.</summary>
        public MeshBuilder Paw(Color color) => mesh
            .Dot(new(0, -0.32f, 0), new(0.56f, 0.46f), color)
            .BothSides((_, side) => mesh
                .Dot(new(side * 0.28f, 0.56f, 0), new(0.22f, 0.29f), color, sides: 6)
                .Dot(new(side * 0.74f, 0.18f, 0), new(0.2f, 0.26f), color, sides: 6));

        /// <summary>A flat ellipse that faces −z.</summary>
        public MeshBuilder Dot(Vector3 center, Vector2 radii, Paint paint, int sides = 8) =>
            mesh.Placed(center, Turn.X(-90), 1, _ => mesh.Disc(default, radii, paint, sides));

        /// <summary>A triangular flag on a pole, seen from both sides.</summary>
        public MeshBuilder Pennant(Vector3 foot, float height, Color color)
        {
            var top = foot + new Vector3(0, height, 0);
            var (low, tip) = (top - new Vector3(0, height * 0.4f, 0), top + new Vector3(height * 0.65f, -height * 0.2f, 0));
            return mesh.Rod(foot, top, 0.08f, 0.08f, Palette.White, sides: 3).Triangle(low, top, tip, color).Triangle(top, low, tip, color);
        }
    }
}
