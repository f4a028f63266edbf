namespace Tessaron.Desktop.Rendering.World;

internal sealed partial class SceneryWarp
{
    // The vignette belongs to the screen, not to the picture: it is taken off where a corner was and put back where
    // it is now. It changes slowly enough across a cell to be worked out at the corners.
    private const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 corner;
        uniform mat4 viewProjection, toNow;
        uniform vec2 keptLens;
        uniform float vignette;
        out vec2 uv;
        out vec2 plane;
        out vec2 tone;
        float bright(vec2 screen) { return 1. - vignette * .3 * smoothstep(.35, 1.9, dot(screen, screen)); }
        void main() {
            gl_Position = viewProjection * vec4(position, 1);
            uv = corner;
            vec2 kept = corner * 2. - 1.;
            plane = (toNow * vec4(kept, 0, 1)).zw;
            float was = bright(kept * keptLens), is = bright(gl_Position.xy / gl_Position.w);
            tone = vec2(is / was, 1. - is - (1. - was) * is / was);
        }
        """;

    // Each pixel takes its depth from the world point it shows, not from the grid, so that what is drawn later goes
    // behind a tree or in front of it as it should. The depth as now seen is that of the pixel's place on the kept
    // picture, which the corners carry, and what its kept depth adds to it. The kept picture has only its own size, so
    // it is read at that size: the software renderer then need not work out, pixel by pixel, which size to read.
    private const string Fragment = """
        uniform sampler2D picture, depths;
        uniform vec2 depthSlope;
        in vec2 uv;
        in vec2 plane;
        in vec2 tone;
        out vec4 result;
        void main() {
            vec2 now = plane + depthSlope * (textureLod(depths, uv, 0.).r * 2. - 1.);
            gl_FragDepth = now.x / now.y * .5 + .5;
            result = vec4(textureLod(picture, uv, 0.).rgb * tone.x + vec3(0, .02, .07) * tone.y, 1);
        }
        """;
}
