/*
 * Compiles and binds the shader for one pass over a creature. Both passes share the vertex code in
 * Posing, which moves each vertex by its joint and maps it to clip space; Surface adds stepped
 * light and painted marks, Outline a flat dark colour. For each pass, Bind must come before the
 * mesh is submitted, because it selects the shader and sends the joints, frame and swell. The
 * attribute locations and sizes must match those that GpuCreature sets up.
 */
using Raylib_cs;
using Veskarin.Desktop.Creatures.Modelling;

namespace Veskarin.Desktop.Creatures.Drawing;

/// <summary>One of the two passes over a creature: its shaded surface, or the swollen back faces that outline it.</summary>
internal sealed unsafe class ToonShader : IDisposable
{
    /// <summary>What both passes do with a vertex. The view has no perspective, so nothing needs correcting for one.</summary>
    private static readonly string Posing = $$"""
        #version 330
        layout(location = 0) in vec4 positionAndJoint;
        layout(location = 1) in vec4 normalAndFinish;
        layout(location = 2) in vec3 swell;
        layout(location = 3) in vec3 vertexColour;
        layout(location = 4) in vec2 vertexPaint;
        uniform vec4 joints[{{3 * Figure.MaxJoints}}];
        uniform vec4 frame;
        uniform float outline;
        noperspective out vec3 colour;
        mat3x4 pose()
        {
            int row = 3 * int(positionAndJoint.w);
            mat3x4 joint = mat3x4(joints[row], joints[row + 1], joints[row + 2]);
            vec3 place = vec4(positionAndJoint.xyz + swell * outline, 1.0) * joint;
            // Pushing the outline back keeps it off the seams where shapes meet.
            gl_Position = vec4(place.xy * frame.xy + frame.zw, (place.z + outline) * 0.25, 1.0);
            return joint;
        }

        """;

    /// <summary>
    /// Calling pose() also sets gl_Position. The 0 after the normal leaves out the joint's
    /// translation, which must move points but not directions.
    /// </summary>
    private const string SurfaceVertices = """
        noperspective out vec4 facing;
        noperspective out vec2 paint;
        void main()
        {
            facing = vec4(vec4(normalAndFinish.xyz, 0.0) * pose(), normalAndFinish.w);
            colour = vertexColour;
            paint = vertexPaint;
        }
        """;

    /// <summary>
    /// The skin is premultiplied, hence the plain addition of mark.rgb. A narrow ramp makes the
    /// toon edge: without gloss, shadow turns to lit as light goes from .22 to about .29, and the
    /// sheen sets in from .93 to about .95. A positive finish is gloss, a negative one glow, which
    /// fades the shading out. The sampler is not set here and so reads texture slot 0, where Studio
    /// binds the skin.
    /// </summary>
    private const string SurfacePixels = """
        #version 330
        noperspective in vec4 facing;
        noperspective in vec3 colour;
        noperspective in vec2 paint;
        uniform sampler2D texture0;
        out vec4 result;
        void main()
        {
            vec4 mark = texture(texture0, paint);
            vec3 base = colour * (1.0 - mark.a) + mark.rgb;
            vec3 n = normalize(facing.xyz);
            float light = dot(n, vec3(-0.2, 0.62, -0.76));
            float gloss = max(facing.w, 0.0);
            float glow = max(-facing.w, 0.0);
            vec3 shadow = base * mix(vec3(0.72, 0.67, 0.84), vec3(0.86, 0.82, 0.91), base.g * base.r);
            shadow += (base * 0.08 + vec3(0.03, 0.04, 0.07)) * clamp(-light * 6.0 - 0.4, 0.0, 1.0);
            vec3 lit = base * (0.96 + 0.05 * light) + 0.03 * light * (1.0 - mark.a);
            vec3 shaded = mix(shadow, lit, clamp((light - 0.22 - 0.12 * gloss) * 14.0, 0.0, 1.0));
            float sheen = clamp((light - 0.93 - 0.03 * gloss) * 60.0, 0.0, 1.0) * (1.0 - mark.a * 0.8);
            shaded = mix(shaded, vec3(1.0, 1.0, 0.95), sheen * (0.13 + 0.5 * gloss));
            result = vec4(mix(shaded, base + 0.16 * n.z * n.z * (1.0 - mark.a), glow), 1.0);
        }
        """;

    /// <summary>
    /// pose() is called only for the position it writes. Squaring the colour deepens it, and the
    /// added constant keeps the line of a black part from being pure black; glowing parts get a
    /// brighter line.
    /// </summary>
    private const string OutlineVertices = """
        void main()
        {
            pose();
            vec3 deep = vertexColour * vertexColour;
            vec3 dark = deep * vec3(0.27, 0.21, 0.25) + vec3(0.11, 0.07, 0.11);
            colour = mix(dark, deep * vec3(0.75, 0.58, 0.7), max(-normalAndFinish.w, 0.0) * 0.8);
        }
        """;

    private const string OutlinePixels = """
        #version 330
        noperspective in vec3 colour;
        out vec4 result;
        void main()
        {
            result = vec4(colour, 1.0);
        }
        """;

    private readonly Shader shader;
    /// <summary>
    /// This field and the next two are named after their uniforms, since the constructor looks them
    /// up by nameof. Renaming one means renaming it in the shader text too.
    /// </summary>
    private readonly int joints;
    private readonly int frame;
    private readonly int outline;

    private ToonShader(string vertices, string pixels)
    {
        // Posing goes first because it holds the #version line and defines the pose() that the
        // rest calls.
        shader = Raylib.LoadShaderFromMemory(Posing + vertices, pixels);
        joints = Raylib.GetShaderLocation(shader, nameof(joints));
        frame = Raylib.GetShaderLocation(shader, nameof(frame));
        outline = Raylib.GetShaderLocation(shader, nameof(outline));
        // A location is negative when the shader has no such uniform, and both passes use joints,
        // so this detects a failed compilation.
        if (joints < 0)
        {
            // Raylib falls back to its own shader, with which every creature would be invisible.
            throw new NotSupportedException("The graphics driver could not compile the creature shader.");
        }
    }

    public static ToonShader Surface() => new(SurfaceVertices, SurfacePixels);

    public static ToonShader Outline() => new(OutlineVertices, OutlinePixels);

    /// <param name="toClip">The scale and then the offset that take the view's x and y to clip space.</param>
    /// <param name="swell">How far the surface is pushed out, in model units.</param>
    public void Bind(ReadOnlySpan<Matrix4x4> matrices, Vector4 toClip, float swell)
    {
        Vector4* rows = stackalloc Vector4[3 * matrices.Length];
        for (var i = 0; i < 3 * matrices.Length; i++)
        {
            // A transposed row holds what one output coordinate needs, translation last, so the
            // shader gets it with a dot product. Entry 4 is row 1 of matrix 1: M12, M22, M32, M42.
            // The fourth row is dropped, being 0, 0, 0, 1 for a joint without perspective.
            rows[i] = Matrix4x4.Transpose(matrices[i / 3])[i % 3];
        }

        // Uniforms go to the shader in use, so it must be enabled before they are set. It stays
        // enabled for the drawing that follows.
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniform(joints, rows, (int)ShaderUniformDataType.Vec4, 3 * matrices.Length);
        Rlgl.SetUniform(frame, &toClip, (int)ShaderUniformDataType.Vec4, 1);
        Rlgl.SetUniform(outline, &swell, (int)ShaderUniformDataType.Float, 1);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
