layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexShine;

uniform mat4 toClip;

out vec4 color;
out vec4 uvAndShine;

void main()
{
    gl_Position = toClip * vec4(position, 1);
    color = vec4(vertexColor.rgb * vertexColor.a, vertexColor.a);
    uvAndShine = vec4(uv, vertexShine);
}
