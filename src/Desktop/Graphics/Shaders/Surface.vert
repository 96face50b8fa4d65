// Places and colours meshes and quads. All that can be worked out for a vertex is, because pixels far outnumber vertices.
layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec4 aColor;
layout(location = 4) in vec3 aBlendShape;

uniform mat4 uViewProjection;
uniform vec4 uItem[10];

#define TO_WORLD mat4(uItem[0], uItem[1], uItem[2], uItem[3])
#define GRADING mat4(uItem[4], uItem[5], uItem[6], uItem[7])
#define OPACITY uItem[8].x
#define BRIGHTNESS uItem[8].y
#define BLEND_SHAPE uItem[8].z
#define SHADOW_STRENGTH uItem[8].w
#define IS_TRANSPARENT uItem[9].x
#define IS_ADDITIVE uItem[9].y

// Squared, so that a figure under rapid fire flickers instead of staying washed out.
vec3 brightened(vec3 color)
{
    return mix(color, vec3(step(0.0, BRIGHTNESS)), min(BRIGHTNESS * BRIGHTNESS, 1.0));
}

#ifdef LIT
layout(location = 1) in vec3 aNormal;

uniform mat4 uWorldToMap;
uniform vec3 uToSun;
uniform vec3 uToCamera;
uniform vec3 uSunColor;
uniform vec3 uShadeColor;
uniform vec2 uRamp;
uniform float uGamma;

out vec4 vLit;   // the colour in the sun, and how far the surface faces it
out vec4 vShade; // the colour in the shade, and the opacity
out vec4 vMap;   // the place and height on the ground map, and the strength of shadows
#if defined(GROUND) || defined(WATER)
out vec2 vGround;
#endif

const float RAMP_WIDTH = 0.22;
const float SELF_SHADOW_BIAS = 0.006;

void shade(vec4 world, vec3 color)
{
    mat3 axes = mat3(TO_WORLD);
    vec3 scales = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 normal = normalize(axes * (aNormal / max(scales, 1e-8)));
    float sun = dot(normal, uToSun);
    color = pow(max(color, 1e-4), vec3(uGamma));

    // Within each tone a slight slope keeps neighbouring faces apart. Level ground in the sun has exactly its own colour.
    vec3 lit = color * uSunColor * (1.0 + 0.24 * (sun - uToSun.y));
    vec3 shaded = color * uShadeColor * (0.94 + 0.08 * normal.y + 0.06 * dot(normal, uToCamera));
    float glow = (1.0 - aColor.a) * (1.0 - IS_TRANSPARENT);

    vLit = vec4(brightened(mix(lit, color, glow)), (sun - uRamp.x) / max(uRamp.y * RAMP_WIDTH, 1e-3));
    vShade = vec4(brightened(mix(shaded, color, glow)), OPACITY * mix(1.0, aColor.a, IS_TRANSPARENT));
    vMap = vec4((uWorldToMap * world).xyz, SHADOW_STRENGTH);
    vMap.z += SELF_SHADOW_BIAS * (4.0 - 3.0 * max(normal.y, 0.0));
#if defined(GROUND) || defined(WATER)
    vGround = world.xz;
#endif
}
#else
layout(location = 3) in vec2 aUv;

out vec4 vColor;
out vec2 vUv;

void shade(vec4 world, vec3 color)
{
    float alpha = aColor.a * OPACITY;
    vColor = vec4(brightened(color) * alpha, alpha * (1.0 - IS_ADDITIVE));
    vUv = aUv;
}
#endif

void main()
{
    vec4 world = TO_WORLD * vec4(aPosition + aBlendShape * BLEND_SHAPE, 1.0);
    shade(world, (GRADING * vec4(aColor.rgb, 1.0)).rgb);
    gl_Position = uViewProjection * world;
}
