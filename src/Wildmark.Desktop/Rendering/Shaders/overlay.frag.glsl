uniform sampler2D mainTexture;

in vec2 overlayUv;
in vec4 overlayColor;

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    // The bias favours the larger mipmap, which keeps text crisp.
    pixel = overlayColor * texture(mainTexture, overlayUv, -0.5);
#else
    pixel = overlayColor;
#endif
}
