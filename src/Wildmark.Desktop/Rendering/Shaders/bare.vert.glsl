// The plainest way to put a surface's triangles where they are: no wind, no lighting, nothing handed on.
#include frame.glsl

layout(location = 0) in vec3 position;
layout(location = 4) in vec4 boneIndices;
layout(location = 5) in vec4 boneWeights;
layout(location = 6) in mat4 placement;

layout(std140) uniform Bones { mat4 bones[80]; };

void main()
{
#if defined(BUILT)
    mat4 toWorld = mat4(1.0);
#elif defined(SKINNED)
    mat4 toWorld = bones[int(boneIndices.x)] * boneWeights.x + bones[int(boneIndices.y)] * boneWeights.y
        + bones[int(boneIndices.z)] * boneWeights.z + bones[int(boneIndices.w)] * boneWeights.w;
#else
    mat4 toWorld = placement;
#endif
    gl_Position = worldToClip * (toWorld * vec4(position, 1.0));
}
