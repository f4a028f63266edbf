/*
 * Turns a liquid's mesh into a flowing, foaming surface with two GLSL stages held as text. The
 * vertex stage reduces each vertex to its place along the current, the state of the liquid there,
 * and the light and mist over it. The fragment stage samples one pattern texture at several scales
 * and speeds, paints layer over layer into a single colour, then applies that light and mist. The
 * symbols SKINLESS and FALLS decide whether the floating skin is left out and whether falling
 * liquid is put in.
 */
namespace Tessaron.Desktop.Rendering.Land;

/// <summary>
/// The text of the liquid's programs. It lacks the style's colours and measures and the region's abyss, which
/// <see cref="LiquidPrograms"/> writes in front of it.
/// </summary>
internal static class LiquidShaders
{
    /// <summary>How many times faster than the current the ripples' pattern runs; <see cref="LiquidPrograms"/> writes it in.</summary>
    public const float RipplePace = 1.4f;

    /// <summary>
    /// With a flow of (0, 1), place.x is the world's x and place.y its z, so the pattern turns with
    /// the current. Both shadow factors darken as surface.x and color.a drop towards 0, and a glow
    /// of 1 cancels them. As surface.y nears 1 the light goes to 0 and the abyss, dimmed by the
    /// veil, takes its place.
    /// </summary>
    public const string Vertex =
        ShaderLibrary.MeshInputs
        + ShaderLibrary.World
        + """
            uniform vec2 flow;
            out vec3 place; // across the current, down it, and the height
            out vec3 state; // the distance from the bank, how steeply it falls, how much it churns
            out vec3 light, mist;
            void main() {
                gl_Position = viewProjection * vec4(position, 1);
                place = vec3(dot(position.xz, vec2(flow.y, -flow.x)), dot(position.xz, flow), position.y);
                state = vec3(extra.xy, surface.z);
                vec4 veil = air(position, gl_Position);
                vec3 shadow = mix(vec3(.62, .72, .86), vec3(1), surface.x) * mix(vec3(.6, .66, .72), vec3(1), color.a);
                light = mix(shadow, vec3(1), glow) * veil.a * (1. - surface.y);
                mist = veil.rgb + abyss * surface.y * veil.a;
            }
            """;

    /// <summary>
    /// Each mix covers those before it, so the skin hides ripples and bank foam, while the foam of
    /// falls lies over the skin. As lap runs from 0 to 1, the foam line slides from .24 to .04 of
    /// the bank distance and strengthens from nothing, so its restart does not show. Fall and churn
    /// are subtracted from the skin, which tears it open there. Textures are read at an explicit
    /// level because implicit derivatives are undefined inside a branch such as the one for falls.
    /// </summary>
    public const string Fragment = """
        uniform sampler2D pattern;
        uniform float time;
        in vec3 place, state, light, mist;
        out vec4 result;

        float band(float middle, float width, float value) { return 1. - smoothstep(width * .4, width, abs(value - middle)); }

        void main() {
            float bank = state.x, fall = state.y, churn = state.z, run = time * speed;
            vec4 slow = textureLod(pattern, vec2(place.x, place.y - run * drift) * .16, 0.);
            vec4 quick = textureLod(pattern, vec2(place.x * .2 + slow.a * .03, (place.y - run * ripplePace) * .26 + slow.g * .08), 0.);

            // Ripples are the crests where the current's pattern slides over the still one.
            vec3 c = mix(shallow, deep, smoothstep(0., .85, min(bank, .9) + ((slow.r - .55) * .5 + (quick.g - .55) * .4) * mottle));
            c = mix(c, shallow, smoothstep(.56, .6, quick.g) * .16 * ripples);
            c = mix(c, foam, band(.66, .022, quick.a) * smoothstep(.48, .7, quick.r) * .55 * ripples);
            c = mix(c, foam, smoothstep(.87, .9, quick.b) * .6 * ripples);

            float edge = bank + (quick.a - .5) * .07;
            float lap = fract(time * .22 + slow.g * 1.5);
            float white = max(1. - smoothstep(.035, .055, edge), band(.24 - lap * .2, .016, edge) * lap * .8);
            c = mix(c, foam, white * surf * .9);

        #ifndef SKINLESS
            float skin = cover - min(bank, .4) + (slow.r * .75 + slow.a * .25 - .42) * patchy + (slow.b - .5) * .1;
            skin -= fall + churn;
            vec3 floating = mix(skinDark, skinLight, slow.b * .7 + slow.g * .3);
            floating = mix(floating, rim, max(1. - smoothstep(.015, .05, skin), band(.5, .022, slow.a) * .7));
            c = mix(c, shallow, smoothstep(-.16, 0., skin) * .75);
            c = mix(c, floating, smoothstep(0., .015, skin));
        #endif

            // Where the liquid falls or churns it streaks and boils. Even a pixel that skips this does all of its work
            // on the software renderer, so the still liquid is drawn without it.
        #ifdef FALLS
            if (fall + churn > .01) {
                float down = place.y * .5 - place.z;
                vec4 streaks = textureLod(pattern, vec2(place.x * .3, (down - time * (.35 + speed * 2.4)) * .045), 0.);
                vec4 boil = textureLod(pattern, vec2(place.x * .3, (place.y - time * (.2 + speed)) * .3), 0.);
                c = mix(c, shallow, fall * .6);
                c = mix(c, foam, smoothstep(.42, .7, streaks.b * .7 + streaks.a * .3) * smoothstep(.25, .9, fall) * .9);
                c = mix(c, foam, smoothstep(.5, .6, churn * .75 + (boil.b + boil.a - 1.) * .6) * smoothstep(0., .2, churn) * .95);
            }
        #endif

            result = vec4(c * light + mist, 1);
        }
        """;
}
