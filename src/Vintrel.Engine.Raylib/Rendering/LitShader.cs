/*
 * GLSL sources for lighting shape models: the vertex stage turns the normals and the fragment
 * stage shades the flat colour by them.
 */
namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>The shader of shape models: flat colour with one directional light and a soft ambient term.</summary>
internal static class LitShader
{
    /// <summary>
    /// The attribute and uniform names are raylib's defaults, which it looks up when loading a
    /// shader; a renamed one would no longer be filled in.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Normals are normalised again because interpolation shortens them. One facing straight down
    /// gets 0.35 of the colour, one straight up about 1.01 (0.35 + 0.15 + 0.6 * 0.85).
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        const vec3 towardsLight = normalize(vec3(-0.35, 0.85, -0.4));
        void main()
        {
            vec3 n = normalize(fragNormal);
            float lit = max(dot(n, towardsLight), 0.0);
            float sky = 0.5 + 0.5 * n.y;
            finalColor = vec4(colDiffuse.rgb * (0.35 + 0.15 * sky + 0.6 * lit), colDiffuse.a);
        }
        """;
}
