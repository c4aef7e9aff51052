// Flattens a mesh onto the ground along the sun's rays, and remembers how high each point was.
layout(location = 0) in vec4 positionAndBone;

uniform mat4 toWorld;
uniform vec3 toSun;
uniform vec4 shadowArea;

out float height;

void main()
{
    vec3 world = (toWorld * vec4(positionAndBone.xyz, 1)).xyz;
    height = world.y;
    gl_Position = vec4((world.xz - toSun.xz / toSun.y * world.y - shadowArea.xy) / shadowArea.zw * 2 - 1, 0, 1);
}
