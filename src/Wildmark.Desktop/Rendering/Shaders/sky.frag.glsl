#include frame.glsl

uniform sampler2D noise;

// The ray through the bottom left corner, and how it changes across and up the picture.
uniform vec4 cornerRay;
uniform vec4 acrossRay;
uniform vec4 upRay;

in vec2 screenUv;

out vec4 pixel;

vec3 hash(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

vec3 stars(vec3 ray)
{
    vec3 place = ray * 70.0;
    vec3 random = hash(floor(place));
    float blur = length(fwidth(place));
    float radius = 0.02 + 0.07 * squared(squared(random.z));
    float core = saturate(1.0 - length(fract(place) - 0.25 - 0.5 * random) / (radius + blur));
    float twinkle = 0.8 + 0.2 * sin(time * (1.0 + 3.0 * random.x) + random.y * 40.0);
    float band = squared(saturate(1.0 - 3.2 * abs(dot(ray, vec3(0.62, 0.42, -0.66)))));
    vec3 haze = vec3(0.10, 0.10, 0.17) * band * squared(0.3 + texture(noise, ray.xz * 1.1 + ray.y * 0.6).a);
    return haze + mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.9, 0.75), random.x) * (core * twinkle * 2.4 * radius / (radius + 0.3 * blur));
}

vec3 withDisc(vec3 sky, vec3 ray)
{
    vec3 offset = ray - towardsSun;
    float away = length(offset);
#ifdef NIGHT
    float seas = smoothstep(0.35, 0.7, texture(noise, (offset.xz + offset.y * vec2(0.8, -0.6)) * 2.2).a);
    sky += stars(ray) * saturate(ray.y * 5.0) + sunColor.rgb * (0.3 / (1.0 + 220.0 * away * away));
    return mix(sky, vec3(1.0, 1.02, 1.05) - seas * vec3(0.22, 0.2, 0.15), fadeOut(0.040, 0.042, away));
#else
    return sky + sunColor.rgb * (0.55 / (1.0 + 320.0 * away * away) + 1.5 * fadeOut(0.024, 0.032, away));
#endif
}

vec3 withClouds(vec3 sky, vec3 gradient, vec3 ray)
{
    vec2 place = ray.xz / (max(ray.y, 0.0) + 0.22) * 0.17 + cloudDrift * vec2(0.0016, 0.0006);
    float wisps = (texture(noise, place * 4.3 - cloudDrift * 0.002).a - 0.5) * 0.17;
    float edge = 0.82 - 0.58 * cloudCover;
    float thickness = texture(noise, place).r + wisps - edge;

    // Where the cloud thins out towards the sun and the top of the sky, its face is lit.
    float further = texture(noise, place + towardsSun.xz * 0.010 - ray.xz * 0.016).r + wisps * 0.4 - edge;
    float lit = saturate(0.72 + (thickness - further) * 3.6 - thickness * 1.1);
    vec3 shade = mix(mix(skyTop, skyHorizon, 0.6), cloudColor.rgb * 0.82, 0.45);
    vec3 cloud = mix(shade, cloudColor.rgb, lit) + sunColor.rgb * (0.2 * pow(saturate(dot(ray, towardsSun)), 24.0));
    float opacity = smoothstep(0.0, 0.09, thickness) * smoothstep(0.01, 0.12, ray.y);
    return mix(sky, mix(gradient, cloud, saturate(0.55 + ray.y * 1.8)), opacity * cloudColor.a * 0.96);
}

void main()
{
    vec3 ray = normalize(cornerRay.xyz + acrossRay.xyz * screenUv.x + upRay.xyz * screenUv.y);
    vec3 gradient = skyGradient(ray);
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(withClouds(withDisc(gradient, ray), gradient, ray) + dither / 255.0, 1.0);
}
