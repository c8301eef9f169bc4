// What all shaders of a view share. The layout is that of FrameBlock.cs.
// Colours are as authored unless they are called light, which is linear. Squaring converts one to the other.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToSun;
    vec3 eye;         float time;
    vec3 towardsSun;  float wind;
    vec3 sunLight;    float fogDensity;
    vec3 skyLight;    float lampCount;
    vec3 groundLight; float night;
    vec3 skyTop;      float cloudCover;
    vec3 skyHorizon;  float cloudDrift;
    vec4 cloudColor;
    vec4 sunColor;

    // Each shadow map: its middle in the sun's space, one over its width (0 when unused), and the width of a texel.
    vec4 closeArea;
    vec4 movingArea;
    vec4 staticArea;

    // Position and one over the squared range, then light.
    vec4 lamps[8];
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// From 1 up to start, to 0 from end on.
float fadeOut(float start, float end, float value) { return 1.0 - smoothstep(start, end, value); }

float squared(float value) { return value * value; }

// For vectors that may cancel out, where normalize is undefined and one bad pixel would bloom into a black block.
vec3 unitOrZero(vec3 vector) { return vector * inversesqrt(max(dot(vector, vector), 1e-20)); }

// The sky without what hangs in it. Fog takes this colour too, so that far things melt into whatever is behind them.
vec3 skyGradient(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    float glow = squared(squared(saturate(dot(direction, towardsSun))));
    return mix(skyTop, skyHorizon, low * low * low * (0.55 + 0.45 * low)) + sunColor.rgb * (glow * (0.07 + 0.13 * glow * glow) * (1.0 - 0.45 * night));
}
