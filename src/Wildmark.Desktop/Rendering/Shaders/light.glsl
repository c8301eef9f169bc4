#include frame.glsl

uniform sampler2DShadow closeMap;
uniform sampler2DShadow movingMap;
uniform sampler2DShadow staticMap;

// A place in the sun's space has x and y in metres and z in 0..1 over this many metres; see SunShadows.cs.
const float SUN_DEPTH = 1200.0;

// Gives the share of the sun that arrives, and how far inside the map the place lies (0 at its edge and beyond).
vec2 lookUp(sampler2DShadow map, vec4 area, vec3 place, vec3 normal)
{
    vec3 lifted = place + (normal * 1.5 - vec3(0.0, 0.0, 1.0 / SUN_DEPTH)) * area.w;
    vec2 offset = (lifted.xy - area.xy) * area.z;
    float inside = saturate((0.5 - max(abs(offset.x), abs(offset.y))) * 20.0);
    vec3 at = vec3(offset + 0.5, lifted.z);
#ifdef FINE
    vec3 across = vec3(1.1, 0.45, 0.0) * area.w * area.z;
    vec3 along = vec3(-across.y, across.x, 0.0);
    float lit = 0.25 * (textureLod(map, at + across, 0.0) + textureLod(map, at - across, 0.0)
        + textureLod(map, at + along, 0.0) + textureLod(map, at - along, 0.0));
#else
    float lit = textureLod(map, at, 0.0);
#endif
    return vec2(lit, inside);
}

float shadowFrom(sampler2DShadow map, vec4 area, vec3 place, vec3 normal)
{
    if (area.z == 0.0)
        return 1.0;

    vec2 found = lookUp(map, area, place, normal);
    return mix(1.0, found.x, found.y);
}

float sunShare(vec3 position, vec3 normal)
{
    vec3 place = (worldToSun * vec4(position, 1.0)).xyz;
    vec3 lift = mat3(worldToSun) * normal;
    float share = shadowFrom(staticMap, staticArea, place, lift);
#if defined(FINE) || !defined(CUTOUT)
    share = min(share, shadowFrom(movingMap, movingArea, place, lift));
#endif
#ifdef FINE
    if (closeArea.z > 0.0)
    {
        vec2 close = lookUp(closeMap, closeArea, place, lift);
        share = mix(share, close.x, close.y);
    }
#endif
    return share;
}

// The sky is brighter round the sun, which gives things their form in the shade too.
vec3 ambientLight(vec3 normal)
{
    return mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.0 + 0.3 * dot(normal, towardsSun));
}

vec3 lampLight(vec3 position, vec3 normal)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < int(lampCount); i++)
    {
        vec3 toLamp = lamps[2 * i].xyz - position;
        float distanceSquared = dot(toLamp, toLamp) + 1e-4;
        float facing = saturate(dot(normal, toLamp) * inversesqrt(distanceSquared) * 0.7 + 0.3);
        light += lamps[2 * i + 1].rgb * (facing * squared(squared(saturate(1.0 - distanceSquared * lamps[2 * i].w))));
    }

    return light;
}

// The light on a plant: leaves take the sun from all round and let it through, bark (leaf = 0) does not.
vec3 leafLight(vec3 position, vec3 normal, vec3 ray, float leaf)
{
    float sun = sunShare(position + towardsSun * (0.35 * leaf), normal);
    float facing = saturate(mix(dot(normal, towardsSun), dot(normal, towardsSun) * 0.62 + 0.3, leaf));
    float through = leaf * (0.06 + 0.4 * squared(squared(saturate(dot(ray, towardsSun)))));
    vec3 sunlit = sunLight * (facing + vec3(1.1, 1.2, 0.45) * through) * mix(sun, 1.0, 0.14 * leaf);
    return sunlit + ambientLight(normal) + lampLight(position, normal);
}

vec3 lampGlint(vec3 position, vec3 normal, vec3 ray, float sharpness)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < int(lampCount); i++)
    {
        vec3 toLamp = lamps[2 * i].xyz - position;
        float reach = squared(squared(saturate(1.0 - dot(toLamp, toLamp) * lamps[2 * i].w)));
        light += lamps[2 * i + 1].rgb * (reach * pow(saturate(dot(normal, unitOrZero(unitOrZero(toLamp) - ray))), sharpness));
    }

    return light * (1.0 + 0.12 * sharpness);
}

// Cools the shade, leaves the mid-tones alone, rolls the highlights off, and returns a colour for the screen.
vec3 toneMap(vec3 light)
{
    const float KNEE = 0.6;

    // Shade leans towards the colour of the sky, and at night the eye loses much of its sense of colour.
    float brightness = dot(light, vec3(0.3, 0.55, 0.15));
    float dimness = saturate(1.0 - 4.0 * brightness);
    light = mix(light, brightness * mix(vec3(0.6, 1.05, 1.6), vec3(0.35, 1.15, 3.2), night), dimness * (0.18 + 0.2 * night));

    vec3 over = max(light - KNEE, 0.0) / (1.0 - KNEE);
    return sqrt(clamp(light, 0.0, KNEE) + (1.0 - KNEE) * over * inversesqrt(1.0 + over * over));
}

float fogAt(float range, float height)
{
    float depth = range * fogDensity / (1.0 + max(height, 0.0) * 0.008);
    depth *= sqrt(depth);
    return depth / (1.0 + depth);
}
