namespace Gambolia.Kit;

/// <summary>Flat-sided shapes, for buildings, ground and foliage.</summary>
public static class FlatShapes
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Box(Vector3 center, Vector3 size, Paint paint, Quaternion? turn = null)
        {
            var (x, y) = (size.X / 2, size.Y / 2);
            return mesh.Prism(center, [new(-x, -y), new(-x, y), new(x, y), new(x, -y)], size.Z, paint, turn);
        }

        /// <summary>
        /// An outline in the x–y plane, clockwise as seen from −z, given a depth: a roof, a ramp, a star.
        /// Every point must be in sight of the outline's middle.
        /// </summary>
        public MeshBuilder Prism(Vector3 center, Vector2[] outline, float depth, Paint paint, Quaternion? turn = null) => mesh.Placed(center, turn, 1, _ =>
        {
            var (low, high, half) = (outline.Min(point => point.Y), outline.Max(point => point.Y), new Vector3(0, 0, depth / 2));
            Func<Vector3, uint> colorAt = point => paint.At(Maths.Fraction(low, high, point.Y));
            Vector2[] fan = outline.Length <= 4 ? outline : [outline.Aggregate(Vector2.Add) / outline.Length, .. outline, outline[0]];
            mesh.Face(colorAt, [.. fan.Select(point => point.XY0 - half)]);
            mesh.Face(colorAt, [fan[0].XY0 + half, .. fan.Skip(1).Reverse().Select(point => point.XY0 + half)]);
            for (var i = 0; i < outline.Length; i++)
            {
                var (a, b) = (outline[i].XY0, outline[(i + 1) % outline.Length].XY0);
                mesh.Face(colorAt, a - half, a + half, b + half, b - half);
            }
        });

        /// <summary>A lumpy, faceted ellipsoid: a tree's crown, a bush, a rock. Each seed gives another.</summary>
        public MeshBuilder Blob(Vector3 center, Vector3 radii, Paint paint, int seed = 0, int sides = 7)
        {
            var dice = new Dice(seed);
            var rows = Math.Max(3, (sides + 2) / 2);
            var points = new Vector3[rows + 1, sides];
            for (var row = 0; row <= rows; row++)
            {
                for (var column = 0; column < sides; column++)
                {
                    var (around, up) = (360f * (column + (row / 2f)) / sides, (180f * row / rows) - 90);
                    var lump = row == 0 || row == rows ? 0.95f : dice.Float(0.9f, 1.1f);
                    points[row, column] = center + (((Maths.Direction(around).X0Z * Maths.Cos(up)) + new Vector3(0, Maths.Sin(up), 0)) * radii * lump);
                }
            }

            Func<Vector3, uint> colorAt = point => paint.At(Maths.Fraction(-radii.Y, radii.Y, point.Y - center.Y));
            return mesh.Repeat(rows * sides, (_, cell) =>
            {
                var (row, column) = Math.DivRem(cell, sides);
                var next = (column + 1) % sides;
                if (row > 0)
                {
                    mesh.Face(colorAt, points[row, column], points[row + 1, column], points[row, next]);
                }

                if (row < rows - 1)
                {
                    mesh.Face(colorAt, points[row, next], points[row + 1, column], points[row + 1, next]);
                }
            });
        }

        /// <summary>A level rectangle over x and z that faces up. In a bent world it needs cells a few units long.</summary>
        public MeshBuilder Ground(Rect area, float height, Color color, int columns = 1, int rows = 1) => mesh.Sheet(columns, rows, (column, row) =>
        {
            var place = new Vector2((float)column / columns, (float)row / rows);
            return new MeshVertex((area.Min + (area.Size * place)).X0Z with { Y = height }, Vector3.UnitY, color.Pack(), place with { Y = 1 - place.Y });
        });

        /// <summary>A level ellipse that faces up, shading from its middle to its rim.</summary>
        public MeshBuilder Disc(Vector3 center, Vector2 radii, Paint paint, int sides = 16) => mesh.Sheet(sides, 1, (column, row) =>
            new MeshVertex(center + (Maths.Direction(360f * column / sides) * radii * (1 - row)).X0Z, Vector3.UnitY, paint.At(1 - row)));
    }

    /// <summary>A soft shadow to put at the feet of something, where a cast one would cost too much or the ground is not level.</summary>
    public static Model BlobShadow(float radius) =>
        new(new MeshBuilder().Disc(new Vector3(0, 0.04f, 0), new Vector2(radius), new Paint(Palette.Ink.Faded(0.45f), Palette.Ink.Faded(0.06f))).Build(), "Shadow")
        {
            Blended = true,
            Unlit = true,
            Order = -1,
        };
}
