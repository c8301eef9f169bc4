uniform vec4 tint;
uniform vec4 secondTint;
uniform sampler2D noise;

#ifdef MIRRORS
uniform sampler2D shoreMap;

// The lake's middle and radius.
uniform vec4 lake;

// Follows a ray out to a ring at about the distance of the shore's trees, and looks that place up as the middle sees it.
vec3 mirroredAlong(vec3 ray)
{
    vec2 start = worldPosition.xz - lake.xz;
    float level = max(length(ray.xz), 0.01);
    vec2 heading = ray.xz / level;
    float past = dot(start, heading);
    float way = sqrt(max(past * past + squared(1.35 * lake.w) - dot(start, start), 0.0)) - past;
    vec2 end = start + heading * way;

    // The four pictures face +z, +x, -z and -x.
    bool sideways = abs(end.x) > abs(end.y);
    float ahead = sideways ? end.x : end.y;
    float across = (sideways ? -end.y : end.x) / ahead * 0.5 + 0.5;
    float side = (sideways ? 1.0 : 0.0) + (ahead < 0.0 ? 2.0 : 0.0);
    float up = way * ray.y / (level * abs(ahead));
    return textureLod(shoreMap, vec2((side + across) * 0.25, up * inversesqrt(1.0 + up * up)), 0.0).rgb;
}
#else
vec3 mirroredAlong(vec3 ray)
{
    return skyGradient(normalize(ray));
}
#endif

vec4 water(vec3 ray)
{
    vec2 place = worldPosition.xz * detailDensity * 0.35;
    vec4 swell = texture(noise, place * 0.43 + time * vec2(0.011, 0.007));
    vec4 ripple = texture(noise, place.yx - time * vec2(0.013, 0.021));
    vec2 slope = swell.gb + ripple.bg - 1.0;
    vec3 normal = normalize(vec3(slope.x, 3.2, slope.y));
    vec3 mirrored = reflect(ray, normal);
    mirrored.y = abs(mirrored.y);

    float depth = surfaceColor.a;
    float sun = sunShare(worldPosition, vec3(0.0, 1.0, 0.0));
    vec3 light = skyLight + sunLight * (sun * saturate(dot(normal, towardsSun)));
    vec3 body = mix(secondTint.rgb, tint.rgb, depth) * surfaceColor.rgb;
    float lapping = depth + (ripple.a - 0.5) * 0.16 + 0.02 * sin(time * 1.3 + swell.a * 9.0);
    float foam = fadeOut(0.07, 0.13, lapping) * 0.55;
    float mirroring = 0.12 + 0.56 * squared(squared(1.0 - saturate(-dot(ray, normal))));

    // The ripples only shiver the mirrored picture, or nothing would be left of it. The ray leaves more steeply than it came, so
    // that the lake is still blue from a far, low bank.
    vec3 calm = vec3(ray.x + 0.03 * slope.x, (0.3 + abs(ray.y)) * (1.0 + 0.5 * slope.y), ray.z + 0.03 * slope.x);
    vec3 color = mix(toneMap(body * body * light), mirroredAlong(calm), mirroring);
    color = mix(color, toneMap(light), foam) + sunColor.rgb * (sun * 1.2 * smoothstep(0.992, 0.999, dot(mirrored, towardsSun)));
    return vec4(color, smoothstep(0.0, 0.06, depth) * saturate(tint.a * mix(0.45, 0.96, depth) + mirroring * 0.6 + foam));
}
