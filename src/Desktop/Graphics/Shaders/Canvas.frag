// One of FLAT, PICTURE, SHAPE and GLYPH is defined; CanvasBrush says what each reads. Colours are premultiplied.
in vec2 vFromMask;
in vec2 vUv;
in vec4 vColor;
flat in vec4 vSecondColor;
flat in vec4 vSettings;
flat in float vSoftness;

uniform sampler2D uPicture;
uniform vec4 uMask;
uniform float uMaskRadius;

// How much the glyph field changes across the whole atlas.
uniform vec2 uFieldPerUv;

out vec4 oColor;

// Negative inside.
float distanceToBox(vec2 point, vec2 halfSize, float radius)
{
    vec2 beyond = abs(point) - halfSize + radius;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
}

// How far a coordinate moves from one pixel to the next.
float pixelSize(vec2 coordinate)
{
    vec2 across = dFdx(coordinate);
    vec2 up = dFdy(coordinate);
    return sqrt(0.5 * (dot(across, across) + dot(up, up)));
}

float cover(float outside, float fade)
{
    return clamp(0.5 - outside / fade, 0.0, 1.0);
}

float softCover(float outside, float pixel)
{
    return smoothstep(0.0, 1.0, cover(outside, max(1.4 * pixel, vSoftness)));
}

void main()
{
#if defined(PICTURE)
    vec4 texel = texture(uPicture, vUv, vSettings.z);
    texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), vSettings.x);
    texel.rgb = mix(texel.rgb, vSecondColor.rgb * texel.a, vSettings.y);
    oColor = texel * vColor;
#elif defined(SHAPE)
    float pixel = pixelSize(vUv);
    float outside = distanceToBox(vUv, vSettings.xy, vSettings.z);
    float filled = vSettings.w > 0.0 ? cover(outside + vSettings.w, pixel) : 1.0;
    oColor = mix(vSecondColor, vColor, filled) * softCover(outside, pixel);
#elif defined(GLYPH)
    oColor = vColor * softCover(vSettings.x - texture(uPicture, vUv).r, pixelSize(vUv * uFieldPerUv));
#else
    oColor = vColor;
#endif

#ifdef MASKED
    oColor *= cover(distanceToBox(vFromMask, uMask.zw, uMaskRadius), pixelSize(vFromMask));
#endif
}
