// Finishes the ground map: blurs the shadows and adds the territory.
noperspective in vec2 vUv;

uniform sampler2D uCasters;
uniform sampler2D uLastTerritory;
uniform sampler2D uTerritory;
uniform vec4 uToTerritory;
uniform float uTransition;
uniform float uTexel;

out vec4 oColor;

void main()
{
    // Each look-up lands between texels, and so averages four.
    vec2 reach = vec2(0.5, -0.5) * uTexel;
    vec2 shadow = texture(uCasters, vUv + reach.xx).rg + texture(uCasters, vUv + reach.xy).rg
        + texture(uCasters, vUv + reach.yx).rg + texture(uCasters, vUv + reach.yy).rg;

    vec2 place = vUv * uToTerritory.xy + uToTerritory.zw;
    vec3 held = mix(texture(uLastTerritory, place).rgb, texture(uTerritory, place).rgb, uTransition);
    oColor = vec4(shadow / 4.0, max(held.r, max(held.g, held.b)), 1.0);
}
