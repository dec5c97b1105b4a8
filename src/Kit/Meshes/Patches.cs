namespace Gambolia.Kit;

/// <summary>Crisp-edged colour that lies on a ball: spots, masks, vests and stripes. Give it radii a little larger than the ball's.</summary>
public static class Patches
{
    private const float DegreesPerRow = 16;

    extension(MeshBuilder mesh)
    {
        /// <summary>The part of an ellipsoid within <paramref name="reach"/> degrees of a direction from its centre.</summary>
        public MeshBuilder Patch(Vector3 center, Vector3 radii, Vector3 towards, float reach, Paint paint, int sides = 8) =>
            mesh.Band(center, radii, towards, 0, reach, paint, sides);

        /// <summary>The part of an ellipsoid between two angles from a direction.</summary>
        public MeshBuilder Band(Vector3 center, Vector3 radii, Vector3 towards, float near, float far, Paint paint, int sides = 12)
        {
            var (aim, rows) = (Turn.Looking(towards) * Turn.X(90), (int)MathF.Ceiling((far - near) / DegreesPerRow));
            return mesh.Sheet(sides, rows, (column, row) =>
            {
                var angle = float.Lerp(far, near, (float)row / rows);
                var upright = (Maths.Direction(360f * column / sides).X0Z * Maths.Sin(angle)) + new Vector3(0, Maths.Cos(angle), 0);
                var direction = Vector3.Transform(upright, aim);
                return new MeshVertex(center + (direction * radii), (direction / radii).Unit, paint.At((direction.Y + 1) / 2));
            });
        }
    }
}
