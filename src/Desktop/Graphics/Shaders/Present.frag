// Puts the cameras' picture on the screen. SMOOTH_EDGES stands in for multisampling where that costs too much.
noperspective in vec2 vUv;

uniform sampler2D uPicture;
uniform vec2 uTexel;

out vec4 oColor;

#ifdef SMOOTH_EDGES
const vec3 LUMINANCE = vec3(0.3, 0.5, 0.2);

void main()
{
    // Finds the direction of the edge from the pixel's four corners, and averages along it.
    vec2 corner = uTexel * 0.5;
    float lowerLeft = dot(texture(uPicture, vUv - corner).rgb, LUMINANCE);
    float upperRight = dot(texture(uPicture, vUv + corner).rgb, LUMINANCE);
    float lowerRight = dot(texture(uPicture, vUv + vec2(corner.x, -corner.y)).rgb, LUMINANCE);
    float upperLeft = dot(texture(uPicture, vUv + vec2(-corner.x, corner.y)).rgb, LUMINANCE);

    vec2 along = vec2(upperLeft + upperRight - lowerLeft - lowerRight, lowerLeft + upperLeft - lowerRight - upperRight);
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02) * 0.3, -1.0, 1.0) * uTexel;
    oColor = vec4((texture(uPicture, vUv - reach).rgb + texture(uPicture, vUv + reach).rgb) * 0.5, 1.0);
}
#else
void main()
{
    oColor = vec4(texture(uPicture, vUv).rgb, 1.0);
}
#endif
