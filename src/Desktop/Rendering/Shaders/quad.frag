// Variant: TEXTURED.
uniform sampler2D picture;

in vec4 color;
in vec4 uvAndShine;
out vec4 pixel;

void main()
{
    pixel = color;
#ifdef TEXTURED
    pixel *= texture(picture, uvAndShine.xy);
#endif
    float shine = uvAndShine.w * max(1 - abs(uvAndShine.z), 0);
    pixel.rgb = mix(pixel.rgb, pixel.aaa, shine);
}
