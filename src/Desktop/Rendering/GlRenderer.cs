/*
 * Carries out a frame's drawing calls in the order in which they come. Flat triangles and glyphs
 * collect in one array until Flush sends them, and whatever changes the target, clip, view or
 * program for a mesh flushes first, so that waiting triangles are drawn under the state they were
 * queued for. A frame runs from BeginFrame to EndFrame, with SetView before the drawing that
 * depends on it. A solid world is drawn into the smooth target between BeginWorld and EndWorld and
 * then resolved to the screen. Pictures and glyphs share one atlas, while meshes have buffers of
 * their own.
 */
using Silk.NET.OpenGL;

namespace Gambolia.Desktop;

/// <summary>Draws with OpenGL 3.3. Flat triangles are gathered until the texture or the view changes.</summary>
internal sealed unsafe partial class GlRenderer : IRenderer
{
    /// <summary>
    /// Counted in vertices: room for 2048 quads of two triangles each.
    /// </summary>
    private const int BatchSize = 6 * 2048;
    private const long Megabyte = 1 << 20;

    private readonly GL gl;
    private readonly Atlas atlas;
    private readonly ArtCache arts;
    private readonly GlyphCache glyphs;
    private readonly TextLayout layout;
    private readonly MeshCache meshes;
    private readonly SmoothTarget smooth;
    /// <summary>
    /// Made on first use. The index adds 2 for a mesh and 1 for a texture, so a textured mesh uses
    /// program 3.
    /// </summary>
    private readonly ShaderProgram?[] programs = new ShaderProgram?[4];
    private readonly FlatVertex[] batch = new FlatVertex[BatchSize];
    private readonly uint batchLayout;
    private readonly uint batchBuffer;
    private int batched;
    private uint batchTexture;
    private Viewport viewport;
    private View view;
    /// <summary>
    /// Goes up with each SetView, which tells Use that a program still holds the values of an
    /// earlier view.
    /// </summary>
    private int viewNumber;
    private bool inSmoothTarget;

    public GlRenderer(GL gl, Fonts fonts)
    {
        this.gl = gl;
        atlas = new Atlas(gl);
        arts = new ArtCache(atlas);
        glyphs = new GlyphCache(atlas, fonts);
        layout = new TextLayout(fonts.Advance, new TextShaper(fonts));
        meshes = new MeshCache(gl);
        smooth = new SmoothTarget(gl);
        gl.BindVertexArray(batchLayout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, batchBuffer = gl.GenBuffer());
        VertexLayout.Describe(gl, sizeof(FlatVertex), uv: 12, color: 20);
        // Expects colours already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        // A shadow pixel is drawn only where the stencil is still 0 and then raises it, so
        // overlapping shadows darken the ground once.
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
    }

    public float PixelsPerUnit => viewport.PixelsPerUnit;

    /// <summary>The triangles drawn since the frame began.</summary>
    public int Triangles { get; private set; }

    private long ScreenBytes => 4L * viewport.Width * viewport.Height;

    /// <summary>Where the screen's bottom left pixel is in the buffer being drawn to.</summary>
    private (int X, int Y) Corner => inSmoothTarget ? (0, 0) : (viewport.X, viewport.Y);

    /// <summary>Draws an invisible text, so that the driver compiles its shader while other threads still prepare the first scene.</summary>
    public void WarmUp(Viewport area)
    {
        BeginFrame(area, newScene: true);
        SetView(new View(default, Matrix4x4.Identity, Matrix4x4.Identity, null, TestsDepth: false));
        DrawText(new TextRun("游", 12, default, Color.Clear, Color.Clear, Align.Center, Wraps: false, Caret: false), Matrix4x4.Identity, 1);
        EndFrame();
        gl.Finish();
    }

    public void BeginFrame(Viewport area, bool newScene)
    {
        // Pixels are cheap to make again, so the caches have one policy: start afresh when they hold too much, or the wrong size.
        var limit = newScene ? (20 * Megabyte) + (3 * ScreenBytes) : (64 * Megabyte) + (16 * ScreenBytes);
        // The viewport is still that of the last frame here. At 1920 by 1080 a screen takes about
        // 7.9 MB, so the limit is about 44 MB for a new scene and 191 MB within one, where
        // clearing would cost a visible pause.
        if (area.PixelsPerUnit != viewport.PixelsPerUnit || atlas.Bytes > limit)
        {
            // These go together, since the first two hold regions of textures that the atlas
            // deletes.
            arts.Clear();
            glyphs.Clear();
            atlas.Clear();
        }

        if (newScene)
        {
            meshes.Clear();
        }

        (viewport, Triangles) = (area, 0);
        meshes.BeginFrame();
        // Clearing ignores the viewport, so without a clip the ink also fills the window around
        // it.
        Clear(Palette.Ink, ClearBufferMask.ColorBufferBit);
        UseViewport();
    }

    /// <summary>
    /// The last batch would otherwise never reach the screen.
    /// </summary>
    public void EndFrame() => Flush();

    /// <summary>
    /// Names the app whose scene is drawn next. The first picture of it that is not in the cache has all the others that it shows read
    /// with it, on all cores, rather than one by one as the drawing reaches them: the first frame of a scene, or of a panel, needs many.
    /// </summary>
    public void Drawing(App app) => arts.Drawing(app);

    public void BeginWorld(Color background, bool solid)
    {
        Flush();
        inSmoothTarget = solid;
        if (solid)
        {
            smooth.Bind(viewport.Width, viewport.Height);
            UseViewport();
            // The last pass may have turned depth writing off, and then the depth buffer would not
            // be cleared.
            gl.DepthMask(true);
            Clear(background, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        }
        else if (background != Palette.Ink)
        {
            // The clip confines the clearing to the viewport's area, which the viewport itself
            // does not do.
            Clip(new Rect(0, 0, viewport.Width / PixelsPerUnit, viewport.Height / PixelsPerUnit));
            Clear(background, ClearBufferMask.ColorBufferBit);
            Clip(null);
        }
    }

    public void EndWorld()
    {
        Flush();
        if (inSmoothTarget)
        {
            // Lowered before UseViewport, because Corner depends on it.
            inSmoothTarget = false;
            smooth.Resolve(viewport.X, viewport.Y);
            UseViewport();
        }
    }

    public void SetView(in View view)
    {
        // Waiting vertices are relative to the old eye and need the old matrices.
        Flush();
        this.view = view;
        viewNumber++;
        Switch(EnableCap.DepthTest, view.TestsDepth);
    }

    public void Clip(Rect? area)
    {
        Flush();
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is { } shown)
        {
            // Rounding the corners rather than the size keeps neighbours joined: 10.4 to 20.6
            // becomes 10 to 21, and an area that starts at 20.6 also starts at 21.
            var (min, max) = (Vector2.Round(shown.Min * PixelsPerUnit), Vector2.Round(shown.Max * PixelsPerUnit));
            gl.Scissor(Corner.X + (int)min.X, Corner.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        }
    }

    public void DrawMesh(Model model, in Matrix4x4 world, Color tint, MeshPass pass)
    {
        Flush();
        var shadow = pass == MeshPass.Shadow;
        var mesh = shadow ? model.ShadowMesh ?? model.Mesh : model.Mesh;
        // Comes before Use, since making a texture changes which one is bound.
        var texture = shadow || model.Texture is null ? 0 : arts.GetRepeating(model.Texture);
        var program = Use(mesh: true, texture);
        // Taking the eye away before rotating keeps the numbers small near the camera, where float
        // precision shows.
        var modelView = (world with { Translation = world.Translation - view.Eye }) * view.Rotation;
        program.Set("modelView", modelView);
        // The inverse transpose keeps normals upright on unevenly scaled models. Shadows, and
        // matrices without an inverse, make do with the view's rotation.
        program.Set("normalView", !shadow && Matrix4x4.Invert(modelView, out var inverse) ? Matrix4x4.Transpose(inverse) : view.Rotation);
        program.Set("bendAndScroll", new Vector4(Bend(), model.TextureOffset.X, model.TextureOffset.Y));
        program.Set("tint", tint.ToVector());
        program.Set("surface", shadow ? new Vector4(0, 0, 1, 0) : new Vector4(model.Unlit ? 0 : 1, model.Glow, model.IgnoresFog ? 0 : 1, 1));
        SetPass(pass, culls: !model.TwoSided);
        // Mirroring reverses the winding of the triangles, so the front face is swapped to keep
        // culling the same sides.
        gl.FrontFace(model.WorldMatrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes.Draw(mesh);
        Triangles += mesh.Indices.Length / 3;
    }

    /// <summary>
    /// Without a picture the region is empty, and texture 0 selects the program without a texture.
    /// </summary>
    public void DrawTriangles(Art? art, float density, ReadOnlySpan<FlatVertex> vertices) =>
        Batch(art is null ? default : arts.Get(art, density), vertices);

    private void Batch(Region region, ReadOnlySpan<FlatVertex> vertices)
    {
        // One call may bring at most BatchSize vertices, since flushing empties the array but does
        // not enlarge it.
        if (region.Texture != batchTexture || batched + vertices.Length > BatchSize)
        {
            Flush();
            batchTexture = region.Texture;
        }

        foreach (var vertex in vertices)
        {
            // The eye is subtracted here, so the program's modelView needs only the rotation.
            batch[batched++] = new FlatVertex(vertex.Position - view.Eye, region.Origin + (vertex.Uv * region.Size), vertex.Color);
        }
    }

    private void Flush()
    {
        if (batched == 0)
        {
            return;
        }

        Use(mesh: false, batchTexture);
        SetPass(MeshPass.Blended, culls: false);
        gl.BindVertexArray(batchLayout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, batchBuffer);
        gl.BufferData<FlatVertex>(BufferTargetARB.ArrayBuffer, batch.AsSpan(0, batched), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)batched);
        Triangles += batched / 3;
        batched = 0;
    }

    private ShaderProgram Use(bool mesh, uint texture)
    {
        var program = programs[(mesh ? 2 : 0) + (texture == 0 ? 0 : 1)] ??= new ShaderProgram(gl, mesh, texture != 0);
        gl.UseProgram(program.Handle);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Each program keeps its own values, so each is brought up to date once per view, when it
        // is next used. DrawMesh then sets modelView and bendAndScroll again for its model.
        if (program.ViewNumber != viewNumber)
        {
            program.ViewNumber = viewNumber;
            program.Set("projection", view.Projection);
            program.Set("modelView", view.Rotation);
            program.Set("bendAndScroll", new Vector4(Bend(), 0, 0));
            if (mesh && view.Atmosphere is { } air)
            {
                SetLight(program, air);
            }
        }

        return program;
    }

    private void SetLight(ShaderProgram program, Atmosphere air)
    {
        program.Set("ambientBelow", air.AmbientBelow.ToVector());
        program.Set("ambientAbove", air.AmbientAbove.ToVector());
        program.Set("sun", air.Sun.ToVector());
        program.Set("towardsSun", Vector3.TransformNormal(air.TowardsSun.Unit, view.Rotation).AsVector4());
        program.Set("up", view.Rotation.Y);
        // Holds the start and one over the length: fog from 50 to 250 gives 50 and 0.005. The
        // lower bound prevents division by zero when both ends meet.
        program.Set("fogRange", new Vector4(air.FogStart, 1 / Math.Max(0.01f, air.FogEnd - air.FogStart), 0, 0));
        program.Set("fogColor", (air.Horizon with { A = air.FogStrength }).ToVector());
    }

    /// <summary>
    /// Divided so that multiplying by a squared distance gives the full bend at BendDistance: a
    /// bend of 2 at 100 becomes 0.0002.
    /// </summary>
    private Vector2 Bend() => view.Atmosphere is { } air ? air.Bend / (air.BendDistance * air.BendDistance) : Vector2.Zero;

    private void SetPass(MeshPass pass, bool culls)
    {
        // Only opaque meshes write depth. Shadows and blended triangles can be hidden by them but
        // hide nothing themselves.
        gl.DepthMask(pass == MeshPass.Opaque);
        Switch(EnableCap.Blend, pass != MeshPass.Opaque);
        Switch(EnableCap.StencilTest, pass == MeshPass.Shadow);
        Switch(EnableCap.CullFace, culls);
    }

    /// <summary>
    /// Has to run again whenever inSmoothTarget or the viewport changes.
    /// </summary>
    private void UseViewport() => gl.Viewport(Corner.X, Corner.Y, (uint)viewport.Width, (uint)viewport.Height);

    private void Clear(Color color, ClearBufferMask buffers)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(buffers);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }
}
