// Chooses between a surface's two tones. GROUND adds the territory, WATER its ripples.
in vec4 vLit;
in vec4 vShade;
in vec4 vMap;

uniform sampler2D uGroundMap;
uniform vec3 uHazeColor;
uniform vec2 uHaze;

out vec4 oColor;

// A shadow reaches full strength when its caster is this much higher, as the ground map stores heights.
const float SHADOW_ONSET = 0.025;

#if defined(GROUND) || defined(WATER)
in vec2 vGround;

uniform sampler2D uNoise;
uniform vec4 uAccentColor;
uniform float uTime;
#endif

#if defined(GROUND)
vec3 decorated(vec3 color, float held, float mottle)
{
    color *= 0.965 + 0.04 * mottle + 0.02 * clamp((mottle - 0.52) * 40.0, 0.0, 1.0);

    float inside = clamp((held - 0.35) * 6.0, 0.0, 1.0);
    float border = inside * clamp((0.8 - held) * 6.0, 0.0, 1.0);
    float stripe = clamp((abs(fract((vGround.x + vGround.y) * 0.6 - uTime * 0.12) - 0.5) - 0.25) * 30.0 + 0.5, 0.0, 1.0);
    vec3 stained = uAccentColor.rgb * (0.45 + 0.7 * color.g);
    return mix(color, stained, uAccentColor.a * (inside * (0.24 + 0.06 * stripe) + border * 0.45));
}
#elif defined(WATER)
vec3 decorated(vec3 color, float held, float mottle)
{
    float swell = texture(uNoise, vGround * vec2(0.045, 0.07) + uTime * vec2(0.008, 0.005)).r;
    float ripple = texture(uNoise, vGround * vec2(0.07, 0.24) - uTime * vec2(0.009, -0.016)).g;
    float glint = clamp((swell + ripple - 1.42) * 30.0, 0.0, 1.0);
    float trough = clamp((0.46 - swell * 0.7 - ripple * 0.3) * 40.0, 0.0, 1.0);
    return mix(color * (0.94 + 0.1 * swell - 0.035 * trough), uAccentColor.rgb, uAccentColor.a * glint);
}
#else
#define decorated(color, held, mottle) color
#endif

void main()
{
    vec4 map = texture(uGroundMap, vMap.xy);
    float shadow = clamp((map.g - map.r * vMap.z) / SHADOW_ONSET, 0.0, map.r);
    float sun = clamp(vLit.a, 0.0, 1.0) * (1.0 - shadow * vMap.w);
    vec3 color = decorated(mix(vShade.rgb, vLit.rgb, sun), map.b, map.a);

    float haze = clamp((1.0 / gl_FragCoord.w - uHaze.x) * uHaze.y, 0.0, 1.0);
    oColor = vec4(mix(color, uHazeColor, haze), 1.0) * vShade.a;
}
