in vec4 color;
out vec4 pixel;

#ifdef SHADOWED
uniform sampler2D shadows;
in vec3 sunlight;
in vec3 shadowPoint;
#endif
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texturePoint;
#endif
#ifdef WATER
uniform float seconds;
in vec2 waterPoint;

// A rounded triangle wave from -1 to 1: far cheaper than a sine on a software rasteriser.
vec2 wave(vec2 turns)
{
    vec2 ramp = abs(fract(turns) * 2 - 1);
    return ramp * ramp * (6 - 4 * ramp) - 1;
}
#endif

void main()
{
    vec3 lit = color.rgb;
#ifdef SHADOWED
    // Red is how much of the sun's way here is covered; green is that, times the height of the cover.
    vec2 cover = texture(shadows, shadowPoint.xy).rg;
    float overhead = cover.g * TALLEST_CASTER - cover.r * (shadowPoint.z + 0.08);
    lit += sunlight * (1 - clamp(overhead * 4, 0, cover.r));
#endif
#ifdef WATER
    vec2 sway = wave(waterPoint.yx * vec2(0.23, 0.31) + seconds * vec2(0.13, -0.17));
    vec2 ripple = wave(waterPoint * vec2(0.21, 0.62) + sway * vec2(0.3, 0.22) + seconds * vec2(0.06, 0.24));
    float crest = ripple.y * 0.62 + ripple.x * 0.26 + sway.x * sway.y * 0.16;
    lit = mix(lit * (1 + 0.045 * crest), vec3(0.92, 0.98, 1), 0.55 * smoothstep(0.76, 0.84, crest));
#endif
    pixel = vec4(lit * color.a, color.a);
#ifdef TEXTURED
    pixel *= texture(picture, texturePoint);
#endif
}
