// Variants: SKINNED, LIT, SHADOWED, TEXTURED, WATER, OUTLINE.
layout(location = 0) in vec4 positionAndBone;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 swell;
layout(location = 5) in vec4 tint;
layout(location = 6) in mat3x4 placement;

uniform mat4 toClip;
uniform vec4 materialColor;
uniform vec3 toSun;

// An outline tests its depth against the same mesh drawn by another variant.
invariant gl_Position;
out vec4 color;

#ifdef SKINNED
uniform samplerBuffer bones;
uniform ivec2 firstBoneAndStride;
#endif
#ifdef SHADOWED
uniform vec4 shadowArea;
out vec3 sunlight;
out vec3 shadowPoint;
#endif
#ifdef TEXTURED
uniform vec4 tiling;
out vec2 texturePoint;
#endif
#ifdef WATER
out vec2 waterPoint;
#endif
#ifdef OUTLINE
uniform vec3 outlineReach;
#endif

// Sun and sky add up to white on level ground, so that the palette shows there as it was chosen.
const vec3 Sun = vec3(0.47, 0.39, 0.24);
const vec3 Sky = vec3(0.64, 0.70, 0.81);
const vec3 Bounce = vec3(0.60, 0.56, 0.56);
const vec3 FrontFill = vec3(0.13, 0.12, 0.11);
const float ShadowStandOff = 0.26;

void main()
{
#ifdef SKINNED
    int at = firstBoneAndStride.x + gl_InstanceID * firstBoneAndStride.y + int(positionAndBone.w) * 3;
    mat3x4 toWorld = mat3x4(texelFetch(bones, at), texelFetch(bones, at + 1), texelFetch(bones, at + 2));
#else
    mat3x4 toWorld = placement;
#endif
    vec3 world = vec4(positionAndBone.xyz, 1) * toWorld;
    gl_Position = toClip * vec4(world, 1);

#ifdef OUTLINE
    vec3 outward = vec4(swell, 0) * toWorld;
    vec2 onScreen = (toClip * vec4(outward, 0)).xy * vec2(outlineReach.z, 1);
    gl_Position.xy += onScreen / max(length(onScreen), 1e-4) * outlineReach.xy * gl_Position.w;
    color = materialColor;
#else
    color = vertexColor * tint * materialColor;
#endif

#ifdef LIT
    vec3 facing = normalize(vec4(normal, 0) * toWorld);
    vec3 surface = color.rgb;
    vec3 direct = surface * Sun * max(dot(facing, toSun), 0);
    color.rgb = surface * (mix(Bounce, Sky, facing.y * 0.5 + 0.5) + FrontFill * max(-facing.z, 0));
#ifdef SHADOWED
    vec3 lifted = world + facing * ShadowStandOff * (1.2 - facing.y);
    shadowPoint = vec3((lifted.xz - toSun.xz / toSun.y * lifted.y - shadowArea.xy) / shadowArea.zw, lifted.y);
    sunlight = direct;
#else
    color.rgb += direct;
#endif
#endif

#ifdef TEXTURED
    texturePoint = uv * tiling.xy + tiling.zw;
#endif
#ifdef WATER
    waterPoint = world.xz;
#endif
}
