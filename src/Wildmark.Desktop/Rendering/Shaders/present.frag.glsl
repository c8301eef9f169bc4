uniform sampler2D mainTexture;
uniform sampler2D detailTexture;

in vec2 screenUv;

out vec4 pixel;

// Blurs along an edge and not across it, which takes the steps out of it.
vec3 smoothed(vec3 color)
{
    float brightness = dot(color, vec3(0.35, 0.5, 0.15));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    along /= (length(along) + 0.025) * vec2(textureSize(mainTexture, 0));
    return 0.24 * color + 0.38 * (textureLod(mainTexture, screenUv + along, 0.0).rgb + textureLod(mainTexture, screenUv - along, 0.0).rgb);
}

void main()
{
    vec3 color = texture(mainTexture, screenUv).rgb;
#ifdef SMOOTH
    color = smoothed(color);
#endif
#ifdef LENS
    vec2 offset = screenUv - 0.5;
#ifdef BLOOM
    color.r = texture(mainTexture, screenUv - offset * dot(offset, offset) * 0.012).r;
#endif
    color = min(color, 1.0);
    color = mix(color, color * color * (3.0 - 2.0 * color), 0.25) * (1.03 - 0.6 * dot(offset, offset));
#endif
#ifdef BLOOM
    color += texture(detailTexture, screenUv).rgb * 0.7;
#endif
    pixel = vec4(color, 1.0);
}
