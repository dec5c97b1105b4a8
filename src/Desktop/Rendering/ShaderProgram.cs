/*
 * Builds an OpenGL program from two shared GLSL sources, with MESH and TEXTURED defined according
 * to the constructor's flags, and sets its uniforms by name. Construction compiles and attaches
 * both stages, links them, and throws if linking fails. Set writes to whichever program is
 * current, so the caller must make Handle current first.
 */
using Silk.NET.OpenGL;

namespace Gambolia.Desktop;

/// <summary>The game's one shader, compiled in a variant for each mix of mesh and texture: software drawing pays for every unused branch.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>
    /// The bend grows with the square of view depth: 0.001 at z = -10 shifts a vertex by 0.1. The
    /// 1e-9 keeps a zero normal from being normalized as a zero vector. Fog stays unclamped until
    /// the fragment stage so that it interpolates linearly; with fogRange.x = -10 and fogRange.y =
    /// -0.1, z = -15 gives 0.5.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 modelView, projection;
        uniform vec4 bendAndScroll;
        out vec4 shade;
        #ifdef TEXTURED
        out vec2 texel;
        #endif
        #ifdef MESH
        layout(location = 3) in vec3 normal;
        uniform mat4 normalView;
        uniform vec4 tint, surface, ambientBelow, ambientAbove, sun, towardsSun, up, fogRange;
        out float fog;
        #endif

        void main() {
            vec4 seen = modelView * vec4(position, 1.0);
            seen.xy += bendAndScroll.xy * seen.z * seen.z;
            gl_Position = projection * seen;
            shade = color;
        #ifdef TEXTURED
            texel = uv + bendAndScroll.zw;
        #endif
        #ifdef MESH
            // surface: x = lit, y = glow, z = fogged, w = takes the vertex colour
            vec3 n = normalize(mat3(normalView) * normal + vec3(0.0, 1e-9, 0.0));
            vec3 light = mix(ambientBelow.rgb, ambientAbove.rgb, dot(n, up.xyz) * 0.5 + 0.5) + sun.rgb * max(dot(n, towardsSun.xyz), 0.0);
            float rim = 1.0 - abs(n.z);
            shade = mix(vec4(1.0), color, surface.w) * tint;
            shade.rgb = mix(shade.rgb, shade.rgb * (light + 0.12 * rim * rim), surface.x);
            shade.rgb = mix(shade.rgb, vec3(1.0), surface.y);
            fog = (seen.z - fogRange.x) * fogRange.y * surface.z;
        #endif
        }
        """;

    /// <summary>
    /// Mesh colours are multiplied by alpha before texturing, and the fog colour by the resulting
    /// alpha, so fog adds nothing where alpha is 0.
    /// </summary>
    private const string FragmentSource = """
        in vec4 shade;
        out vec4 pixel;
        #ifdef TEXTURED
        in vec2 texel;
        uniform sampler2D picture;
        #endif
        #ifdef MESH
        in float fog;
        uniform vec4 fogColor;
        #endif

        void main() {
            pixel = shade;
        #ifdef MESH
            pixel.rgb *= pixel.a;
        #endif
        #ifdef TEXTURED
            pixel *= texture(picture, texel);
        #endif
        #ifdef MESH
            pixel.rgb = mix(pixel.rgb, fogColor.rgb * pixel.a, clamp(fog, 0.0, 1.0) * fogColor.a);
        #endif
        }
        """;

    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, bool mesh, bool textured)
    {
        this.gl = gl;
        // The version directive must come first, and both stages need the same defines for their
        // outputs and inputs to match.
        var header = $"#version 330 core\n{(mesh ? "#define MESH\n" : "")}{(textured ? "#define TEXTURED\n" : "")}";
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header + VertexSource);
        Attach(ShaderType.FragmentShader, header + FragmentSource);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        // A stage that failed to compile also makes the link fail, so this check covers both.
        if (linked == 0)
        {
            throw new StartupException($"The graphics driver cannot build the game's shader; please update it. {gl.GetProgramInfoLog(Handle)}");
        }
    }

    public uint Handle { get; }

    /// <summary>The number of the view whose uniforms the program holds.</summary>
    public int ViewNumber { get; set; } = -1;

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Untransposed, the matrix's rows are read as GLSL columns, which turns its row-vector
    /// convention into the shader's matrix * vector; M41 to M43 become the translation column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    /// <summary>
    /// A name this variant lacks is cached as -1, which OpenGL ignores when setting uniforms.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(Handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
    }
}
