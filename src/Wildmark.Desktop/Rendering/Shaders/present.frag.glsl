uniform sampler2D mainTexture;
uniform sampler2D detailTexture;

in vec2 screenUv;

out vec4 pixel;

void main()
{
    vec3 color = texture(mainTexture, screenUv).rgb;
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
