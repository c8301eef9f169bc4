#include frame.glsl

uniform vec4 glow;

in vec3 worldPosition;
in vec3 worldNormal;

out vec4 pixel;

void main()
{
    float core = abs(dot(unitOrZero(worldNormal), normalize(worldPosition - eye)));
    vec3 heat = mix(glow.rgb * glow.rgb, glow.rgb + vec3(0.1, 0.3, 0.2), core * core);
    pixel = vec4(heat * (0.96 + 0.04 * sin(time * 4.0)), 1.0) * 0.9 * glow.a;
}
