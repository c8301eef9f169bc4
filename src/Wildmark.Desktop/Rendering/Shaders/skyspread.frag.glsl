// Spreads the sky's smaller picture over the world's, dithered afresh at this size so that its gradient shows no bands.
uniform sampler2D mainTexture;

in vec2 screenUv;

out vec4 pixel;

void main()
{
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(texture(mainTexture, screenUv).rgb + dither / 255.0, 1.0);
}
