in float height;
out vec4 pixel;

void main()
{
    // What lies flat on the ground, or under it, covers nothing.
    pixel = vec4(step(0.1, height), height / TALLEST_CASTER, 0, 1);
}
