// Flattens a mesh onto the ground map.
layout(location = 0) in vec3 aPosition;

uniform mat4 uToMap;

noperspective out float vHeight;

void main()
{
    vec3 onMap = (uToMap * vec4(aPosition, 1.0)).xyz;
    vHeight = onMap.z;
    gl_Position = vec4(onMap.xy * 2.0 - 1.0, 0.0, 1.0);
}
