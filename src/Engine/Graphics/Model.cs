namespace Gambolia.Engine;

/// <summary>A mesh in the world, lit by the scene's <see cref="Atmosphere"/>.</summary>
public sealed class Model(Mesh mesh, string name = "Model") : Visual(name)
{
    public Mesh Mesh { get; set; } = mesh;

    public Art? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>Shows the vertex colours as they are.</summary>
    public bool Unlit { get; set; }

    /// <summary>Stays clear at any distance, as clouds and the sun should.</summary>
    public bool IgnoresFog { get; set; }

    /// <summary>Blends by the vertices' alpha and takes its turn among the sprites by <see cref="Visual.Order"/>, as a 2D mesh must.</summary>
    public bool Blended { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Draws the mesh a second time, flat on <see cref="Atmosphere.GroundLevel"/>. It costs its triangles again.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>A simpler mesh to cast the shadow in place of <see cref="Mesh"/>.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Whitens the model, from 0 to 1: a hit's flash.</summary>
    public float Glow { get; set; }

    protected internal override Bounds? Extent => Mesh.Bounds;

    protected internal override void Draw(Painter painter) =>
        painter.Renderer.DrawMesh(this, WorldMatrix, Color.Faded(painter.Opacity), MeshPass.Blended);
}
