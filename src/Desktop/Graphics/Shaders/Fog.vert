layout(location = 0) in vec3 aPosition;

uniform mat4 uViewProjection;
uniform mat4 uToWorld;

out vec2 vGround;
out vec4 vBank; // the offset from the bank's middle, and its half size, in world units

void main()
{
    vec4 world = uToWorld * vec4(aPosition, 1.0);
    vec2 halfSize = vec2(length(uToWorld[0].xyz), length(uToWorld[2].xyz));
    vGround = world.xz + vec2(0.0, world.y);
    vBank = vec4(aPosition.xz * halfSize, halfSize);
    gl_Position = uViewProjection * world;
}
