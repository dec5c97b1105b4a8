namespace Gambolia.Kit;

/// <summary>Smooth shapes, for characters and whatever is turned or blown. A shape has about sides² triangles, so give small ones few.</summary>
public static class RoundShapes
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Ball(Vector3 center, float radius, Paint paint, int sides = 12) => mesh.Ball(center, new Vector3(radius), paint, sides: sides);

        /// <summary>An ellipsoid; towards a <paramref name="squareness"/> of 1 it becomes a box with round edges.</summary>
        public MeshBuilder Ball(Vector3 center, Vector3 radii, Paint paint, float squareness = 0, int sides = 12, Quaternion? turn = null)
        {
            var (rows, power) = (Math.Max(2, (sides + 2) / 4 * 2 + (sides >= 12 ? 2 : 0)), 1 - (Maths.Saturate(squareness) * 0.85f));
            return mesh.Placed(center, turn, 1, _ => mesh.Sheet(sides, rows, (column, row) =>
            {
                var (around, up) = (360f * column / sides, (180f * row / rows) - 90);
                var direction = new Vector3(Maths.Cos(up) * Maths.Cos(around), Maths.Sin(up), Maths.Cos(up) * Maths.Sin(around));
                var point = Raise(direction, power);
                return new MeshVertex(point * radii, Vector3.Normalize(Raise(direction, 2 - power) / radii), paint.At((point.Y + 1) / 2));
            }));
        }

        /// <summary>A box with flat sides and round edges, in 144 triangles at most. <paramref name="top"/> narrows it upwards in x and z.</summary>
        public MeshBuilder RoundBox(Vector3 center, Vector3 size, float radius, Paint paint, Vector2? top = null, Quaternion? turn = null)
        {
            // Each row's latitude, its half of the box, and whether it lies on the rim or in the middle.
            (float Up, float Half, float Rim)[] rows = [(-90, -1, 0), (-90, -1, 1), (0, -1, 1), (0, 1, 1), (45, 1, 1), (90, 1, 1), (90, 1, 0)];
            var core = Vector3.Max(Vector3.Zero, (size / 2) - new Vector3(radius));
            return mesh.Placed(center, turn, 1, _ => mesh.Sheet(12, rows.Length - 1, (column, row) =>
            {
                var ((corner, step), (up, half, rim)) = (Math.DivRem(column % 12, 3), rows[row]);
                var normal = (Maths.Direction((corner * 90) + (step * 45)).X0Z * Maths.Cos(up)) + new Vector3(0, Maths.Sin(up), 0);
                var point = (core * new Vector3(corner is 0 or 3 ? rim : -rim, half, corner < 2 ? rim : -rim)) + (normal * radius);
                var height = (point.Y / size.Y) + 0.5f;
                var narrowing = Maths.Blend(Vector2.One, top ?? Vector2.One, height);
                return new MeshVertex(point * new Vector3(narrowing.X, 1, narrowing.Y), normal, paint.At(height));
            }));
        }

        /// <summary>Eyes and rosy cheeks on the front (+z) of a head of these radii about the origin.</summary>
        public MeshBuilder Features(Vector3 head, float eyeRadius, float eyesApart = 26, float eyesUp = 10) => mesh
            .Eyes(OnBall(head, eyesApart, eyesUp) * 0.97f, eyeRadius)
            .BothSides((_, side) => mesh.Ball(
                OnBall(head, side * (eyesApart + 20), eyesUp - 22) * 0.96f, new Vector3(1.1f, 0.75f, 0.5f) * eyeRadius, Palette.Pink,
                sides: 6, turn: Turn.Y(side * (eyesApart + 20))));

        /// <summary>A tapered rod with flat ends: a cylinder, a cone or a wheel.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 8)
        {
            var length = Vector3.Distance(from, to);
            var slope = new Vector2(length, fromRadius - toRadius).Unit;
            Vector2 start = new(fromRadius, 0), end = new(toRadius, length), axis = Vector2.UnitY;
            return mesh.Revolve(from, to, paint, sides, [(default, -axis), (start, -axis), (start, slope), (end, slope), (end, axis), (axis * length, axis)]);
        }

        /// <summary>A tapered rod with round ends: a limb, a tail or an ear.</summary>
        public MeshBuilder Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 8)
        {
            var length = Vector3.Distance(from, to);
            var steps = Math.Max(2, sides / 4);
            var arc = Enumerable.Range(0, steps + 1).Select(i => Maths.Direction(90f * i / steps)).ToList();
            var bottom = arc.Select(n => new Vector2(n.X, -n.Y)).Reverse().Select(n => (n * fromRadius, n));
            return mesh.Revolve(from, to, paint, sides, [.. bottom, .. arc.Select(n => ((n * toRadius) + new Vector2(0, length), n))]);
        }

        /// <summary>A ring that lies flat unless turned.</summary>
        public MeshBuilder Ring(Vector3 center, float radius, float thickness, Paint paint, int sides = 16, Quaternion? turn = null)
        {
            var tube = Enumerable.Range(0, 7).Select(i => Maths.Direction((i * 60) - 180)).Select(n => (new Vector2(radius, thickness) + (n * thickness), n));
            var half = Vector3.Transform(new Vector3(0, thickness, 0), turn ?? Quaternion.Identity);
            return mesh.Revolve(center - half, center + half, paint, sides, [.. tube]);
        }

        /// <summary>A pair of dark, glinting eyes that look along z. <paramref name="right"/> is the right one's centre.</summary>
        public MeshBuilder Eyes(Vector3 right, float radius) => mesh.BothSides((_, side) =>
        {
            var eye = right with { X = right.X * side };
            mesh.Ball(eye, new Vector3(0.85f, 1.1f, 0.7f) * radius, Palette.Ink.Darker(0.5f), sides: 8)
                .Ball(eye + (new Vector3(0.25f, 0.42f, 0.48f) * radius), radius * 0.33f, Palette.White, sides: 6);
        });

        /// <summary>Turns a profile about an axis. Each point is (radius, distance along the axis) with its normal; they run from the axis's start.</summary>
        public MeshBuilder Revolve(Vector3 from, Vector3 to, Paint paint, int sides, (Vector2 Point, Vector2 Normal)[] profile)
        {
            var length = Vector3.Distance(from, to);
            return mesh.Placed(from, Turn.Looking(to - from) * Turn.X(90), 1, _ => mesh.Sheet(sides, profile.Length - 1, (column, row) =>
            {
                var (outward, (point, normal)) = (Maths.Direction(360f * column / sides).X0Z, profile[row]);
                return new MeshVertex(
                    (outward * point.X) + (Vector3.UnitY * point.Y), (outward * normal.X) + (Vector3.UnitY * normal.Y), paint.At(Maths.Fraction(0, length, point.Y)));
            }));
        }
    }

    /// <summary>The point of an ellipsoid that lies so many degrees to the right of its front (+z), and so many up.</summary>
    public static Vector3 OnBall(Vector3 radii, float right, float up) =>
        radii * new Vector3(Maths.Sin(right) * Maths.Cos(up), Maths.Sin(up), Maths.Cos(right) * Maths.Cos(up));

    private static Vector3 Raise(Vector3 v, float power) => power == 1
        ? v
        : Vector3.CopySign(new Vector3(MathF.Pow(Math.Abs(v.X), power), MathF.Pow(Math.Abs(v.Y), power), MathF.Pow(Math.Abs(v.Z), power)), v);
}
