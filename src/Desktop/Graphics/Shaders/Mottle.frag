// Starts the ground map: no shadows, and faint patches that keep wide floors from looking bare.
noperspective in vec2 vUv;

uniform sampler2D uNoise;
uniform vec4 uArea;

out vec4 oColor;

void main()
{
    vec2 ground = vUv * uArea.xy + uArea.zw;
    oColor = vec4(0.0, 0.0, 0.0, texture(uNoise, ground * 0.021).r * 0.7 + texture(uNoise, ground * 0.057).g * 0.3);
}
