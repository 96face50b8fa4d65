layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aSecondColor;
layout(location = 4) in vec4 aSettings;
layout(location = 5) in float aSoftness;

uniform mat4 uToClip;

// The mask: its middle, and its half size.
uniform vec4 uMask;

out vec2 vFromMask;
out vec2 vUv;
out vec4 vColor;
flat out vec4 vSecondColor;
flat out vec4 vSettings;
flat out float vSoftness;

void main()
{
    gl_Position = uToClip * vec4(aPosition, 0.0, 1.0);
    vFromMask = aPosition - uMask.xy;
    vUv = aUv;
    vColor = aColor;
    vSecondColor = aSecondColor;
    vSettings = aSettings;
    vSoftness = aSoftness;
}
