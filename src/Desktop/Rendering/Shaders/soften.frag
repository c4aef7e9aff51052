uniform sampler2D shadows;

in vec2 point;
out vec4 pixel;

// Four filtered taps average a block of four by four texels.
void main()
{
    vec2 texel = 1.0 / textureSize(shadows, 0);
    vec2 across = vec2(texel.x, -texel.y);
    pixel = (texture(shadows, point + texel) + texture(shadows, point - texel)
        + texture(shadows, point + across) + texture(shadows, point - across)) / 4;
}
