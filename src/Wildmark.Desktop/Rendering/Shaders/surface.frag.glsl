#include light.glsl
#include paint.glsl
#include water.glsl

uniform sampler2D reliefTexture;
uniform vec4 emission;
uniform vec4 rim;
uniform float gloss;
uniform float metal;
uniform float reliefDepth;
uniform float sceneLight;
uniform float fog;

// 1 for a surface that covers what is behind it, 0 for one that adds to it.
uniform float covering;

#if defined(VERTEX_LIT) || defined(SKYLINE)
in vec4 haze;
#endif

out vec4 pixel;

#ifdef RELIEF
// Tilts the normal by the slope of a height texture, with no need of tangents.
vec3 withRelief(vec3 normal)
{
    vec2 texel = 1.0 / vec2(textureSize(reliefTexture, 0));
    vec2 uvRight = dFdx(surfaceUv);
    vec2 uvUp = dFdy(surfaceUv);
    vec2 reach = max(texel, 0.5 * (abs(uvRight) + abs(uvUp)));
    vec2 heights = vec2(texture(reliefTexture, surfaceUv + vec2(reach.x, 0.0)).r, texture(reliefTexture, surfaceUv + vec2(0.0, reach.y)).r);
    vec2 slope = (heights - texture(reliefTexture, surfaceUv).r) / reach * reliefDepth;
    vec3 right = dFdx(worldPosition);
    vec3 acrossUp = cross(dFdy(worldPosition), normal);
    float area = dot(right, acrossUp);
    vec3 tilt = dot(slope, uvRight) * acrossUp + dot(slope, uvUp) * cross(normal, right);
    return abs(area) < 1e-14 ? normal : normalize(normal - tilt / area);
}
#endif

// The sky, the ground, the sun and the lamps, as a polished surface mirrors them.
vec3 reflections(vec3 albedo, vec3 normal, vec3 ray, float sun)
{
    float grazing = squared(squared(1.0 - saturate(-dot(normal, ray))));
    vec3 mirrored = reflect(ray, normal);
    vec3 sky = skyGradient(mirrored);
    vec3 surroundings = mix(groundLight, sky * mix(sky, skyHorizon, 0.6), saturate(0.5 + mirrored.y * (1.0 + 6.0 * gloss)));
    float sharpness = exp2(3.0 + 6.0 * gloss);
    float highlight = pow(saturate(dot(normal, unitOrZero(towardsSun - ray))), sharpness) * (1.0 + 0.12 * sharpness);
    vec3 glints = sunLight * (highlight * sun) + lampGlint(worldPosition, normal, ray, sharpness * 0.5);
    return mix(vec3(0.04 * gloss), albedo, metal) * (glints + surroundings) + surroundings * (grazing * gloss * 0.3);
}

vec3 solid(vec3 albedo, vec3 normal, vec3 ray)
{
#ifdef LIT
    normal = gl_FrontFacing ? normal : -normal;
#endif
    float sun = sunShare(worldPosition, normal);
#ifdef RELIEF
    normal = withRelief(normal);
#endif
    sun *= saturate(dot(normal, towardsSun) * 0.92 + 0.08);
    vec3 light = albedo * (sunLight * sun + ambientLight(normal) + lampLight(worldPosition, normal));
#ifdef GLOSSY
    light = light * (1.0 - 0.6 * metal) + reflections(albedo, normal, ray, sun);
#endif
#ifdef LIT
    // A little sky along every outline lifts a shape off its background.
    float edge = 1.0 - abs(dot(normal, ray));
    light += albedo * skyLight * (edge * edge * 0.5);

    // The last pixels before an outline, however magnified. A flat lock of hair that is merely seen edge on does not curve away,
    // and so hardly counts.
    float pixelsToOutline = 0.5 * (1.0 - edge) / max(fwidth(edge), 1e-4);
    float outline = smoothstep(0.3, 0.75, edge) * (0.2 + 0.8 * fadeOut(1.5, 6.0, pixelsToOutline));
    float atRange = smoothstep(6.0, 22.0, distance(worldPosition, eye));
#ifdef SKINNED
    // Living things are what the player looks for. They get a fill light in the shade and by night, which is stronger from
    // above to keep their form and lifts a dark coat most, and a moonlit edge.
    vec3 fill = mix(vec3(0.34 * (1.0 - sun)), vec3(0.9, 0.92, 1.0), night) * (0.8 + 0.45 * normal.y) * (1.0 - 0.6 * edge);
    light += fill * albedo / (0.55 + 1.5 * dot(albedo, vec3(0.3, 0.55, 0.15)));
    light += sunColor.rgb * (0.16 * night * edge * edge * saturate(normal.y + 0.6));

    // By day a dark contour parts a coat from ground of the same colour.
    light *= 1.0 - 0.8 * outline * atRange * (1.0 - night);
#endif

    // A rim bright enough to be seen at rifle range would flood an attacker at arm's length.
    return mix(toneMap(light), rim.rgb, rim.a * outline * edge * mix(0.4, 0.95, atRange));
#else
    return toneMap(light);
#endif
}

// The colour that leaves the surface towards the eye, fog included.
vec3 shade(vec3 color, vec3 ray, float range)
{
#if defined(UNLIT)
    color *= mix(vec3(1.0), toneMap(skyLight + sunLight * 0.55), sceneLight);
#elif defined(TREE) || defined(FOLIAGE)
    color = toneMap(color * color * leafLight(worldPosition, unitOrZero(worldNormal), ray, surfaceColor.a));
#elif !defined(WATER)
    color = solid(color * color, unitOrZero(worldNormal), ray);
#endif
    return mix(color + emission.rgb, skyGradient(ray) * covering, fogAt(range, worldPosition.y) * fog);
}

void main()
{
    vec3 toSurface = worldPosition - eye;
    float range = length(toSurface);

#ifdef WATER
    vec4 color = water(toSurface / range);
#else
    vec4 color = paint();
#endif

#if defined(CUTOUT) && defined(MULTISAMPLED)
    color.a = saturate((color.a - 0.5) / max(fwidth(color.a), 0.001) + 0.5);
#elif defined(CUTOUT)
    if (color.a < 0.5)
        discard;
    color.a = 1.0;
#elif !defined(BLENDED)
    color.a = 1.0;
#endif

#if defined(SKYLINE)
    color.rgb = color.rgb * haze.a + haze.rgb;
#elif defined(VERTEX_LIT)
    color.rgb = (toneMap(color.rgb * color.rgb) + emission.rgb) * haze.a + haze.rgb;
#else
    color.rgb = shade(color.rgb, toSurface / range, range);
#endif

#ifdef BLENDED
    pixel = vec4(color.rgb, covering) * saturate(color.a);
#else
    pixel = color;
#endif
}
