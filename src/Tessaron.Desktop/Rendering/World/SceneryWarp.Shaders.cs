namespace Tessaron.Desktop.Rendering.World;

internal sealed partial class SceneryWarp
{
    private const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 corner;
        uniform mat4 viewProjection;
        out vec2 uv;
        void main() {
            gl_Position = viewProjection * vec4(position, 1);
            uv = corner;
        }
        """;

    // Each pixel takes its depth from the world point it shows, not from the grid, so that what is drawn later goes
    // behind a tree or in front of it as it should. The vignette belongs to the screen, not to the picture: it is
    // taken off where the pixel was and put back where it is now.
    private const string Fragment = """
        uniform sampler2D picture, depths;
        uniform mat4 toNow;
        uniform vec2 keptLens, screenSize;
        uniform float vignette;
        in vec2 uv;
        out vec4 result;
        float bright(vec2 screen) { return 1. - vignette * .3 * smoothstep(.35, 1.9, dot(screen, screen)); }
        void main() {
            vec2 kept = uv * 2. - 1.;
            vec4 now = toNow * vec4(kept, texture(depths, uv).r * 2. - 1., 1);
            gl_FragDepth = now.z / now.w * .5 + .5;
            const vec3 shade = vec3(0, .02, .07);
            float was = bright(kept * keptLens), is = bright(gl_FragCoord.xy / screenSize * 2. - 1.);
            vec3 color = texture(picture, uv).rgb;
            result = vec4((color - shade * (1. - was)) / was * is + shade * (1. - is), 1);
        }
        """;
}
