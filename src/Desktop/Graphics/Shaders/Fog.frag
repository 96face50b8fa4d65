// Two drifting layers of noise make billows, which eat into the rim and, as the intensity falls, into all of it.
in vec2 vGround;
in vec4 vBank;

uniform sampler2D uNoise;
uniform vec4 uColor;
uniform vec4 uAccentColor;
uniform float uIntensity;
uniform float uTime;

out vec4 oColor;

const float RIM_WIDTH = 1.6;

void main()
{
    float slow = texture(uNoise, vGround * 0.035 + uTime * vec2(0.005, 0.002)).r;
    float quick = texture(uNoise, vGround * 0.07 - uTime * vec2(0.007, -0.004)).g;
    float billow = slow * 0.6 + quick * 0.4;

    vec2 inset = clamp((vBank.zw - abs(vBank.xy)) / RIM_WIDTH, 0.0, 1.0);
    float body = inset.x * inset.y * uIntensity;
    float alpha = smoothstep(0.0, 0.6, body * 1.5 + billow - 0.9) * min(body * 4.0, 1.0) * uColor.a;
    oColor = vec4(mix(uColor.rgb, uAccentColor.rgb, smoothstep(0.3, 0.68, billow)), 1.0) * alpha;
}
