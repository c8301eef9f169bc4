// A surface's colour and opacity before any light falls on it.
uniform sampler2D mainTexture;
uniform sampler2D detailTexture;
uniform float detailDensity;

in vec3 worldPosition;
in vec3 worldNormal;
in vec2 surfaceUv;
centroid in vec4 surfaceColor;
#ifdef GRAIN
in vec3 grainPosition;
in vec3 grainNormal;
uniform vec4 cap;
uniform float capAbove;
#endif

vec4 mainTexel()
{
#ifdef TEXTURED
    vec4 texel = texture(mainTexture, surfaceUv);
    texel.rgb /= max(texel.a, 0.004);
#ifdef CUTOUT
    // Smaller mipmaps blur thin shapes away; thickening them keeps a far crown full.
    vec2 footprint = fwidth(surfaceUv) * vec2(textureSize(mainTexture, 0));
    texel.a *= 1.0 + min(0.035 * (footprint.x + footprint.y), 0.7);
#endif
    return texel;
#else
    return vec4(1.0);
#endif
}

vec3 grain()
{
#if defined(GRAIN)
    vec3 place = grainPosition * detailDensity;
    vec3 share = grainNormal * grainNormal;
    share *= share;
    return (texture(detailTexture, place.zy).rgb * share.x + texture(detailTexture, place.xz).rgb * share.y
        + texture(detailTexture, place.xy).rgb * share.z) * 2.0 / (share.x + share.y + share.z + 1e-12);
#elif defined(TERRAIN) && defined(DETAILED)
    // The height in the coordinates keeps the grain from streaking down a slope.
    vec2 place = (worldPosition.xz + worldPosition.y * vec2(0.6, -0.45)) * detailDensity;

    // The ground is seen at a low angle, at which the usual mipmap would smear it into streaks.
    vec3 fine = texture(detailTexture, place, -1.6).rgb;
    vec3 coarse = texture(detailTexture, mat2(0.13, 0.09, -0.09, 0.13) * place, -1.0).rgb;
    return fine * (0.7 + 2.6 * coarse);
#else
    return vec3(1.0);
#endif
}

vec4 paint()
{
#ifdef TREE
    vec4 bark = vec4(1.0);
#ifdef DETAILED
    bark.rgb = texture(detailTexture, surfaceUv).rgb;
#endif
    return vec4(surfaceColor.rgb, 1.0) * mix(bark, mainTexel(), step(0.5, surfaceColor.a));
#elif defined(SKYLINE)
    // Each shape of the mantle takes the colour at its own middle, which gives the coarse picture sharp edges.
    vec3 mantle = texture(detailTexture, surfaceColor.rg).rgb;
    vec2 middle = surfaceUv + (mantle.gb - 0.5) * vec2(4.0, 3.0) / vec2(textureSize(mainTexture, 0));
    return vec4(textureLod(mainTexture, middle, 0.0).rgb * (2.0 * mantle.r), 1.0);
#elif defined(GRAIN)
    vec3 mottling = grain();
    float capped = cap.a * smoothstep(-0.04, 0.04, unitOrZero(worldNormal).y - capAbove + 1.6 * (mottling.r - 1.0));
    return mix(surfaceColor * mainTexel() * vec4(mottling, 1.0), vec4(cap.rgb * (0.6 + 0.4 * mottling), 1.0), capped);
#else
    return surfaceColor * mainTexel() * vec4(grain(), 1.0);
#endif
}
