layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec4 windowSize;

out vec2 overlayUv;
out vec4 overlayColor;

void main()
{
    overlayUv = uv;
    overlayColor = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4((position / windowSize.xy * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
