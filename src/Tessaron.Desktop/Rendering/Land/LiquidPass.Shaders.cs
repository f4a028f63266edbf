/*
 * Holds the shader texts that draw the liquid along two paths, which share one colouring.
 * Directly, Vertex hands place, state, light and mist to Fragment. While the camera rests, Vertex
 * feeds Keeping, which stores all but the place in three targets, and Screen then runs Fragment
 * with FROM_KEPT defined to read them back. Keeping writes 1 into the state's w, so a pixel
 * cleared to 0 there holds no liquid and is discarded. Fragment layers ripples, bank foam,
 * floating skin and then the streaks of falls, and ends with colour times light plus mist.
 */
namespace Tessaron.Desktop.Rendering.Land;

internal sealed partial class LiquidPass
{
    /// <summary>
    /// The place is turned to follow the current, so that patterns need only slide along y: with a
    /// flow of (1, 0), a vertex at x 3, z 5 gets -5 across and 3 down. Fragment repeats this sum
    /// for kept pixels, so both must change together, or the pattern would jump when the camera
    /// comes to rest. Light multiplies the liquid's colour and mist is added to it: at surface.y 1
    /// the light is 0 and only the abyss behind the air remains. A glow of 1 cancels both shadow
    /// factors.
    /// </summary>
    private const string Vertex =
        ShaderLibrary.MeshInputs
        + ShaderLibrary.World
        + """
            uniform vec2 flow;
            uniform vec3 abyss;
            uniform float glow;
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

    // What the vertices hand on, kept per pixel while the camera rests, so that a resting frame draws the flowing
    // liquid over the screen in two triangles instead of all of its own.
    private const string Keeping = """
        in vec3 place, state, light, mist;
        layout(location = 0) out vec4 keptState;
        layout(location = 1) out vec4 keptLight;
        layout(location = 2) out vec4 keptMist;
        void main() {
            keptState = vec4(state, 1);
            keptLight = vec4(light, 1);
            keptMist = vec4(mist, 1);
        }
        """;

    /// <summary>
    /// Stretches corners from 0 to 1 over the whole screen: (0, 0) lands at (-1, -1) and (1, 1) at
    /// (1, 1). It passes nothing on, since Fragment finds its texels by the pixel's own
    /// coordinates, so the kept textures have to match the screen pixel for pixel. The depth of 0
    /// given here is only a placeholder: Fragment writes the kept depth instead, so that the liquid
    /// is tested where it really lies and not on this flat sheet.
    /// </summary>
    private const string Screen = """
        layout(location = 0) in vec2 corner;
        void main() { gl_Position = vec4(corner * 2. - 1., 0, 1); }
        """;

    // Where the liquid was kept, its place comes back from the depth, which is exact enough for the flow's patterns.
    private const string Fragment = """
        uniform sampler2D pattern;
        uniform vec3 shallow, deep, foam, skinDark, skinLight, rim;
        uniform float time, cover, patchy, drift, speed, ripples, surf, mottle;
        #ifdef FROM_KEPT
        uniform sampler2D keptStates, keptLights, keptMists, keptDepths;
        uniform mat4 unproject;
        uniform vec2 flow;
        uniform vec2 pixelSize;
        #else
        in vec3 place, state, light, mist;
        #endif
        out vec4 result;

        float band(float middle, float width, float value) { return 1. - smoothstep(width * .4, width, abs(value - middle)); }

        void main() {
            #ifdef FROM_KEPT
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec4 kept = texelFetch(keptStates, at, 0);
            if (kept.w == 0.) discard;
            float depth = texelFetch(keptDepths, at, 0).r;
            vec4 seen = unproject * vec4(gl_FragCoord.xy * pixelSize * 2. - 1., depth * 2. - 1., 1);
            vec3 p = seen.xyz / seen.w;
            vec3 place = vec3(dot(p.xz, vec2(flow.y, -flow.x)), dot(p.xz, flow), p.y);
            vec3 state = kept.xyz, light = texelFetch(keptLights, at, 0).rgb, mist = texelFetch(keptMists, at, 0).rgb;
            gl_FragDepth = depth;
            #endif
            float bank = state.x, fall = state.y, churn = state.z, run = time * speed;
            vec4 slow = textureLod(pattern, vec2(place.x, place.y - run * drift) * .16, 0.);
            vec4 quick = textureLod(pattern, vec2(place.x * .2 + slow.a * .03, (place.y - run * 1.4) * .26 + slow.g * .08), 0.);

            // Ripples are the crests where the current's pattern slides over the still one.
            vec3 c = mix(shallow, deep, smoothstep(0., .85, min(bank, .9) + ((slow.r - .55) * .5 + (quick.g - .55) * .4) * mottle));
            c = mix(c, shallow, smoothstep(.56, .6, quick.g) * .16 * ripples);
            c = mix(c, foam, band(.66, .022, quick.a) * smoothstep(.48, .7, quick.r) * .55 * ripples);
            c = mix(c, foam, smoothstep(.87, .9, quick.b) * .6 * ripples);

            float edge = bank + (quick.a - .5) * .07;
            float lap = fract(time * .22 + slow.g * 1.5);
            float white = max(1. - smoothstep(.035, .055, edge), band(.24 - lap * .2, .016, edge) * lap * .8);
            c = mix(c, foam, white * surf * .9);

            float skin = cover - min(bank, .4) + (slow.r * .75 + slow.a * .25 - .42) * patchy + (slow.b - .5) * .1;
            skin -= fall + churn;
            vec3 floating = mix(skinDark, skinLight, slow.b * .7 + slow.g * .3);
            floating = mix(floating, rim, max(1. - smoothstep(.015, .05, skin), band(.5, .022, slow.a) * .7));
            c = mix(c, shallow, smoothstep(-.16, 0., skin) * .75);
            c = mix(c, floating, smoothstep(0., .015, skin));

            if (fall + churn > .01) {
                float down = place.y * .5 - place.z;
                vec4 streaks = textureLod(pattern, vec2(place.x * .3, (down - time * (.35 + speed * 2.4)) * .045), 0.);
                vec4 boil = textureLod(pattern, vec2(place.x * .3, (place.y - time * (.2 + speed)) * .3), 0.);
                c = mix(c, shallow, fall * .6);
                c = mix(c, foam, smoothstep(.42, .7, streaks.b * .7 + streaks.a * .3) * smoothstep(.25, .9, fall) * .9);
                c = mix(c, foam, smoothstep(.5, .6, churn * .75 + (boil.b + boil.a - 1.) * .6) * smoothstep(0., .2, churn) * .95);
            }
            result = vec4(c * light + mist, 1);
        }
        """;
}
