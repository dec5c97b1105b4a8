namespace Gambolia.Engine;

/// <summary>Looks along its forward axis. Of the enabled cameras, the one with the highest priority fills the screen.</summary>
public sealed class Camera(string name = Scene.MainCameraName) : Entity(name)
{
    private const float FlatDistance = 10;

    /// <summary>Half the visible height in world units, for a camera without perspective.</summary>
    public float HalfHeight { get; set; } = 5.4f;

    /// <summary>The vertical angle of view in degrees; 0 for no perspective.</summary>
    public float ViewAngle { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 400;

    public Color Background { get; set; } = Color.Hex(0x2B2350);

    /// <summary>Whether the scene's sky is drawn behind the world in place of <see cref="Background"/>.</summary>
    public bool ShowsSky { get; set; }

    public bool Enabled { get; set; } = true;

    public int Priority { get; set; }

    public Layers Sees { get; set; } = Layers.All;

    /// <summary>Added to the position only when drawing, so that a shake never disturbs the rules.</summary>
    public Vector3 Jolt { get; set; }

    /// <summary>Half the visible width and height, at a distance of 1 if there is perspective.</summary>
    internal Vector2 HalfSize =>
        new Vector2(App.Screen.Width / App.Screen.Height, 1) * (ViewAngle > 0 ? float.TanPi(ViewAngle / 360) : HalfHeight);

    /// <summary>The main camera of a 2D scene. At the default height, one art unit is one unit of a landscape screen.</summary>
    public static Camera Flat(float halfHeight = 5.4f) => new Camera { HalfHeight = halfHeight }.At(0, 0, -FlatDistance);

    /// <summary>A camera for a 3D scene under the sky.</summary>
    public static Camera Perspective(float viewAngle = 60, string name = Scene.MainCameraName) => new(name) { ViewAngle = viewAngle, ShowsSky = true };

    /// <summary>Where a world point is on the screen; z is its distance in front of the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation));
        return new Vector3(App.Screen.Center * (Vector2.One + (seen.XY / HalfSizeAt(seen.Z))), seen.Z);
    }

    /// <summary>The world point that is seen at a screen point, at a distance in front of the camera.</summary>
    public Vector3 FromScreen(Vector2 screenPoint, float distance = FlatDistance) =>
        Position + Vector3.Transform(new Vector3(((screenPoint / App.Screen.Center) - Vector2.One) * HalfSizeAt(distance), distance), Rotation);

    internal Vector2 HalfSizeAt(float distance) => ViewAngle > 0 ? HalfSize * distance : HalfSize;

    internal Matrix4x4 Projection()
    {
        var half = HalfSize;
        var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, (ViewAngle > 0 ? Far + Near : 2) / (Far - Near));
        return ViewAngle > 0
            ? projection with { M34 = 1, M43 = -2 * Far * Near / (Far - Near), M44 = 0 }
            : projection with { M43 = -(Far + Near) / (Far - Near) };
    }

    protected internal override void OnEnable() => App.Screen.Cameras.Add(this);

    protected internal override void OnDisable() => App.Screen.Cameras.Remove(this);
}
