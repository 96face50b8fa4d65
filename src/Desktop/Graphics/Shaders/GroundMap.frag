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
    vec2 reach = vec2(0.6, -0.6) * uTexel;
    oColor = 0.25 * (texture(uCasters, vUv + reach.xx) + texture(uCasters, vUv + reach.xy)
        + texture(uCasters, vUv + reach.yx) + texture(uCasters, vUv + reach.yy));

    vec2 place = vUv * uToTerritory.xy + uToTerritory.zw;
    oColor.b = mix(texture(uLastTerritory, place).r, texture(uTerritory, place).r, uTransition);

    // The outermost texels repeat for ever beyond the map, so they must be empty.
    vec2 offCentre = abs(vUv - 0.5);
    oColor.rgb *= step(max(offCentre.x, offCentre.y), 0.5 - uTexel);
}
