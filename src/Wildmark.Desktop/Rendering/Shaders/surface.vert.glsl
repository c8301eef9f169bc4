#include light.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 boneIndices;
layout(location = 5) in vec4 boneWeights;
layout(location = 6) in mat4 placement;
layout(location = 10) in vec4 placementTint;

layout(std140) uniform Bones { mat4 bones[80]; };

uniform vec4 tint;
uniform vec4 secondTint;
uniform vec4 barkTint;
uniform vec4 textureTransform;
uniform float facesViewer;
uniform float sway;
uniform float depthLift;
uniform float fog;

// The silhouette pass draws a surface again and must meet the same depth.
invariant gl_Position;

out vec3 worldPosition;
out vec3 worldNormal;
out vec2 surfaceUv;
centroid out vec4 surfaceColor;
#if defined(VERTEX_LIT) || defined(SKYLINE)
out vec4 haze;
#endif
#ifdef GRAIN
out vec3 grainPosition;
out vec3 grainNormal;
#endif

// Close to a sine of period 1, and cheaper.
vec3 wave(vec3 phase)
{
    vec3 triangle = abs(fract(phase) * 2.0 - 1.0);
    return triangle * triangle * (6.0 - 4.0 * triangle) - 1.0;
}

// A gust that rolls over the land, a slower swing across it, and a flutter.
vec3 windAt(vec3 place)
{
    vec3 waves = wave(time * vec3(0.21, 0.13, 0.9) - (place.x + place.z) * vec3(0.03, 0.05, 0.6) + place.y * vec3(0.01, 0.02, 0.5));
    return vec3(waves.x + 0.25 * waves.z, 0.2 * waves.z, 0.6 * waves.y) * (wind * sway);
}

void main()
{
#if defined(BUILT)
    mat4 toWorld = mat4(1.0);
    vec4 ownTint = vec4(1.0);
#elif defined(SKINNED)
    mat4 toWorld = bones[int(boneIndices.x)] * boneWeights.x + bones[int(boneIndices.y)] * boneWeights.y
        + bones[int(boneIndices.z)] * boneWeights.z + bones[int(boneIndices.w)] * boneWeights.w;
    vec4 ownTint = placementTint;
#else
    mat4 toWorld = placement;
    vec4 ownTint = placementTint;
#endif

#if defined(FOLIAGE) || defined(UNLIT)
    if (facesViewer > 0.0)
    {
        vec2 away = unitOrZero((toWorld[3].xyz - eye) * vec3(1.0, 0.0, 1.0)).xz * length(toWorld[0].xyz);
        toWorld[0].xyz = vec3(away.y, 0.0, -away.x);
        toWorld[2].xyz = vec3(away.x, 0.0, away.y);
    }
#endif

    vec3 place = (toWorld * vec4(position, 1.0)).xyz;
    vec3 atRest = place;
    surfaceUv = uv * textureTransform.xy + textureTransform.zw;
    surfaceColor = color * tint * ownTint;

#if defined(TREE)
    vec3 leaf = mix(tint.rgb, secondTint.rgb, color.r) * ownTint.rgb * color.g;
    surfaceColor = vec4(mix(barkTint.rgb, leaf, color.a), color.a);
    place += windAt(place) * color.b;
#elif defined(FOLIAGE)
    surfaceColor.a = 1.0;
    place += windAt(place) * color.a;
#elif defined(WATER)
    surfaceColor = vec4(color.rgb * ownTint.rgb, color.a);
#endif

    // Dividing by the squared scale keeps normals upright under a stretch.
    vec3 scale = vec3(dot(toWorld[0].xyz, toWorld[0].xyz), dot(toWorld[1].xyz, toWorld[1].xyz), dot(toWorld[2].xyz, toWorld[2].xyz));
    worldNormal = mat3(toWorld) * (normal / max(scale, 1e-12));
    worldPosition = place;
#ifdef GRAIN
    grainPosition = position * sqrt(scale);
    grainNormal = normal;
#endif

#if defined(VERTEX_LIT) || defined(SKYLINE)
    float range = distance(place, eye);
    vec3 ray = (place - eye) / range;
    float mist = fogAt(range, place.y) * fog;
    haze = vec4(skyGradient(ray) * mist, 1.0 - mist);
#endif
#ifdef VERTEX_LIT
    // Plants cover most pixels several times over, so at low quality they are lit here. At rest, their shadows do not flicker.
    surfaceColor.rgb *= sqrt(leafLight(atRest, unitOrZero(worldNormal), ray, surfaceColor.a));
#endif

    gl_Position = worldToClip * vec4(place, 1.0);
#ifdef BLENDED
    vec4 lifted = worldToClip * vec4(mix(place, eye, min(depthLift / max(distance(place, eye), 1e-3), 0.5)), 1.0);
    gl_Position.z = gl_Position.w > 0.0 ? lifted.z / lifted.w * gl_Position.w : gl_Position.z;
#endif
}
