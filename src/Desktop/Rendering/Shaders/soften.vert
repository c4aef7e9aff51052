out vec2 point;

// One triangle that covers the whole target.
void main()
{
    point = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2;
    gl_Position = vec4(point * 2 - 1, 0, 1);
}
