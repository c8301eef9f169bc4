// What fills the window beside an upright view: dark foliage colours, shaded towards the view so that it stands out.
uniform sampler2D noise;

// The window's width over its height, then half the view's share of that width.
uniform vec4 shape;

in vec2 screenUv;

out vec4 pixel;

void main()
{
    vec2 offset = screenUv - 0.5;
    float height = texture(noise, screenUv * vec2(shape.x, 1.0) * 0.3).r;
    float contour = 1.0 - smoothstep(0.0, 0.1, abs(fract(height * 7.0) - 0.5));
    vec3 color = mix(vec3(0.055, 0.10, 0.08), vec3(0.12, 0.20, 0.16), height) + contour * vec3(0.02, 0.028, 0.02);
    float beside = smoothstep(0.0, 0.05, abs(offset.x) - shape.y);
    pixel = vec4(color * (1.1 - dot(offset, offset)) * (0.45 + 0.55 * beside), 1.0);
}
