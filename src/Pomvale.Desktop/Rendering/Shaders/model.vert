// Places a model's vertices and lights them. SKINNED follows bones, PARTICLES draws many copies, SHADOW draws depth only.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in int bone;
layout(location = 4) in float emissive;

uniform mat4 toClip;

#if defined(PARTICLES)
layout(location = 5) in vec3 centre;
layout(location = 6) in vec4 rotation;
layout(location = 7) in float size;
layout(location = 8) in vec4 tint;

vec4 axis(vec3 v)
{
    return vec4(size * (v + 2.0 * cross(rotation.xyz, cross(rotation.xyz, v) + rotation.w * v)), 0.0);
}

mat4 place() { return mat4(axis(vec3(1, 0, 0)), axis(vec3(0, 1, 0)), axis(vec3(0, 0, 1)), vec4(centre, 1.0)); }
#elif defined(SKINNED)
uniform mat4 toWorld[MAX_BONES];
uniform vec4 tint;

mat4 place() { return toWorld[bone]; }
#else
uniform mat4 toWorld;
uniform vec4 tint;

mat4 place() { return toWorld; }
#endif

#ifndef SHADOW
uniform mat4 toShadow;
uniform float shadowOffset;
uniform vec3 toSun;
uniform vec3 toEye;
uniform vec4 sun;
uniform vec4 sky;
uniform vec4 ground;

out vec4 shade;
out vec3 sunlight;
out vec3 shadowPoint;
out vec3 contactPoint;

// How far the sunlight reaches round a curve.
const float Wrap = 0.2;
// Sunlight up to this much is never shadowed: the shadow map is too coarse for a surface that the sun only grazes.
const float Grazing = 0.27;
// World units above the ground that the contact shade reaches.
const float ContactHeight = 1.8;
// How much a colour deepens in the shade, where it would otherwise turn grey.
const float Richness = 0.22;
// A soft light from the viewer, which keeps faces and the fronts of things bright.
const float Fill = 0.12;
const float Rim = 0.10;
const float Sheen = 0.07;

// Squared five times, which a software driver does much faster than pow().
float power32(float x)
{
    x *= x;
    x *= x;
    x *= x;
    x *= x;
    return x * x;
}

void light(vec3 n, float unlit)
{
    vec4 paint = color * tint;
    float facing = dot(n, toSun);
    float seen = max(dot(n, toEye), 0.0);
    float upright = 1.0 - n.y * n.y;

    vec3 hue = paint.rgb / max(max(paint.r, paint.g), max(paint.b, 0.01));
    vec3 ambient = mix(ground.rgb, sky.rgb, n.y * 0.5 + 0.5) + Fill * seen * upright;
    float unseen = 1.0 - seen;
    vec3 shaded = paint.rgb * ambient + sky.rgb * Rim * unseen * unseen * unseen;
    vec3 deepened = shaded * mix(vec3(1.0), hue, Richness);

    float wrapped = clamp((facing + Wrap) / (1.0 + Wrap), 0.0, 1.0);
    float sheen = Sheen * power32(max(dot(n, normalize(toSun + toEye)), 0.0));
    vec3 sunny = mix(deepened, shaded, wrapped) + paint.rgb * sun.rgb * wrapped + sheen;
    vec3 shadowed = mix(deepened, sunny, Grazing / max(wrapped, Grazing));

    shade = vec4(mix(shadowed, paint.rgb, unlit), paint.a);
    sunlight = (sunny - shadowed) * (1.0 - unlit);
}
#endif

void main()
{
    mat4 placement = place();
    vec4 world = placement * vec4(position, 1.0);
    gl_Position = toClip * world;

#ifndef SHADOW
    // Dividing by the squared scale keeps normals true on a squashed model.
    mat3 axes = mat3(placement);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 n = normalize(axes * (normal / max(squaredScale, 1e-8)));
    float unlit = min(emissive, 1.0);
    light(n, unlit);

    vec2 below = (toClip * vec4(world.x, 0.0, world.z, 1.0)).xy * 0.5 + 0.5;
    contactPoint = vec3(below, (1.0 - world.y / ContactHeight) * (1.0 - unlit));
    shadowPoint = (toShadow * vec4(world.xyz + n * shadowOffset, 1.0)).xyz;
#endif
}
