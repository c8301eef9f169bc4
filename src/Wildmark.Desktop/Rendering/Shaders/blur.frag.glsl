uniform sampler2D mainTexture;

// The distance between taps, then the brightness that light must exceed to pass.
uniform vec4 spread;

in vec2 screenUv;

out vec4 pixel;

void main()
{
    const float WEIGHTS[4] = float[](0.24, 0.2, 0.12, 0.06);
    vec3 sum = vec3(0.0);
    for (int i = -3; i <= 3; i++)
        sum += clamp(texture(mainTexture, screenUv + spread.xy * float(i)).rgb - spread.z, 0.0, 3.0) * WEIGHTS[abs(i)];
    pixel = vec4(sum, 1.0);
}
