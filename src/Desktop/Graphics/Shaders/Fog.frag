// Two drifting layers of noise make billows, which eat into the rim and, as the intensity falls, into all of it.
in vec2 vGround;
in vec4 vBank;

uniform sampler2D uNoise;
uniform vec4 uColor;
uniform vec4 uAccentColor;
uniform float uIntensity;
uniform float uTime;

out vec4 oColor;

const float RIM_WIDTH = 2.0;

void main()
{
    float slow = texture(uNoise, vGround * 0.026 + uTime * vec2(0.005, 0.002)).r;
    float quick = texture(uNoise, vGround * 0.06 - uTime * vec2(0.007, -0.004)).g;
    float billow = slow * 0.7 + quick * 0.3;

    vec2 inset = clamp((vBank.zw - abs(vBank.xy)) / RIM_WIDTH, 0.0, 1.0);
    float body = inset.x * inset.y * uIntensity;
    float depth = body * 1.5 + billow - 0.95;
    float alpha = (0.45 * smoothstep(0.0, 0.06, depth) + 0.55 * smoothstep(0.3, 0.4, depth)) * min(body * 6.0, 1.0) * uColor.a;

    // In steps, like the two tones of everything else.
    float height = 0.4 * billow + 0.35 * (smoothstep(0.41, 0.43, billow) + smoothstep(0.55, 0.57, billow));
    oColor = vec4(mix(uColor.rgb, uAccentColor.rgb, height), 1.0) * alpha;
}
