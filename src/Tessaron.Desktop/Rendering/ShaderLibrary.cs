namespace Tessaron.Desktop.Rendering;

/// <summary>Shader text that every world pass shares, so that all of them are lit and fogged alike.</summary>
public static class ShaderLibrary
{
    /// <summary>The attributes of a mesh's vertex.</summary>
    public const string MeshInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;   // rgb, occlusion
        layout(location = 3) in vec4 surface; // sun, glow, shine, warm
        layout(location = 4) in vec4 extra;   // u, v, bone, alpha

        """;

    /// <summary>The uniforms that <see cref="Frame.Use"/> sets, and the light and air computed from them.</summary>
    public const string World = FrameInputs + LightInputs + LightAndAir;

    /// <summary>The uniforms that change with the camera and the clock.</summary>
    public const string FrameInputs = """
        uniform mat4 viewProjection;
        uniform vec3 eye;
        uniform float time;
        uniform vec2 lens; // how much wider and taller than the screen the picture is

        """;

    /// <summary>The uniforms that change only with the scene's light; see <see cref="WorldLight.Constants"/>.</summary>
    public const string LightInputs = """
        uniform vec3 sunDirection, sunColor, skyColor, bounceColor, warmColor, fogColor;
        uniform vec4 haze; // strength, the z where it starts, the z where it is full, vignette

        """;

    /// <summary>The light and air, from <see cref="FrameInputs"/> and the light's uniforms or constants.</summary>
    public const string LightAndAir = """
        // Light from the sky, the ground and warm sources. Creases turn violet-blue, never black.
        vec3 ambientLight(vec3 n, float occlusion, float warm) {
            vec3 open = mix(vec3(.30, .27, .42), vec3(1), occlusion);
            return mix(bounceColor, skyColor, n.y * .5 + .5) * open + warmColor * warm;
        }

        // Sunlight, wrapped a little past the terminator, before any shadow.
        vec3 sunLight(vec3 n, float occlusion) {
            return sunColor * smoothstep(-.15, .95, dot(n, sunDirection)) * (.45 + .55 * occlusion);
        }

        // The whole light on a model's vertex: ambient, rim, front fill, sun, highlight and glow.
        vec3 shade(vec3 p, vec3 n, vec4 color, vec4 surface) {
            vec3 toEye = normalize(eye - p);
            float rim = 1. - max(dot(n, toEye), 0.);
            rim *= rim;
            rim *= rim * color.a * .55 * smoothstep(-.4, .5, n.y + n.x * .6);
            float highlight = max(dot(n, normalize(toEye + sunDirection)), 0.);
            highlight *= highlight;
            highlight *= highlight;
            highlight *= highlight;
            highlight *= highlight * surface.z * .6;
            vec3 fill = vec3(.24, .2, .14) * color.a * max(-n.z, 0.);
            vec3 lit = color.rgb * (ambientLight(n, color.a, surface.w) + fill) + (color.rgb + .25) * skyColor * rim;
            lit += (color.rgb * sunLight(n, color.a) + (sunColor + .3) * highlight) * surface.x;
            return mix(lit, color.rgb * 1.08, surface.y);
        }

        // Fog and vignette at a world point and its clip position. Apply as: lit * air.a + air.rgb.
        vec4 air(vec3 p, vec4 clip) {
            vec2 screen = clip.xy / clip.w * lens;
            float fog = haze.x * smoothstep(haze.y, haze.z, p.z);
            float bright = 1. - haze.w * .3 * smoothstep(.35, 1.9, dot(screen, screen));
            return vec4(fogColor * fog * bright + vec3(0, .02, .07) * (1. - bright), (1. - fog) * bright);
        }

        """;
}
