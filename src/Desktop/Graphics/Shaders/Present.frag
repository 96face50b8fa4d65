// Puts the cameras' picture on the screen. SMOOTH_EDGES stands in for multisampling where that costs too much.
noperspective in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uTexel;

out vec4 oColor;

#ifdef SMOOTH_EDGES
const vec3 LUMINANCE = vec3(0.3, 0.5, 0.2);

void main()
{
    // Finds the direction of the edge, and averages along it. Pixels are shaded in blocks of two by two: each looks up
    // the block's corner that is nearest to it, and learns of the other three through the derivatives.
    vec2 corner = (fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0) * uTexel;
    corner.y *= sign(dFdy(corner.y)); // in a window of odd height the blocks may begin on odd rows
    float luminance = dot(texture(uPicture, vUv + corner).rgb, LUMINANCE);

    vec2 along = vec2(dFdy(luminance), -dFdx(luminance)) * 2.0;
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02) * 0.3, -1.0, 1.0) * uTexel;
    oColor = vec4((texture(uPicture, vUv - reach).rgb + texture(uPicture, vUv + reach).rgb) * 0.5, 1.0);
}
#else
void main()
{
    oColor = vec4(texture(uPicture, vUv).rgb, 1.0);
}
#endif
