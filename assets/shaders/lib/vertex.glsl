// Takes a vertex to the world, through its bones when the renderer has some.
#include "lib/frame.glsl"
#include "lib/attributes.glsl"

#ifdef VERTEX
uniform mat4 Model;

#ifdef SKINNED
// Three rows to a bone. Software OpenGL reads a buffer texture faster than it indexes a uniform array.
uniform samplerBuffer Bones;
uniform int BoneInfluences;

mat3x4 boneRows(float bone)
{
    int first = int(bone) * 3;
    return mat3x4(texelFetch(Bones, first), texelFetch(Bones, first + 1), texelFetch(Bones, first + 2));
}

mat4x3 objectToWorld()
{
    vec4 weights = aBoneWeights * step(vec4(1, 2, 3, 4), vec4(BoneInfluences));
    weights /= dot(weights, vec4(1));
    return transpose(
        boneRows(aBoneIndices.x) * weights.x + boneRows(aBoneIndices.y) * weights.y
        + boneRows(aBoneIndices.z) * weights.z + boneRows(aBoneIndices.w) * weights.w);
}
#else
mat4x3 objectToWorld()
{
    return mat4x3(Model);
}
#endif

vec3 worldPosition()
{
    return objectToWorld() * vec4(aPosition, 1);
}

vec3 worldNormal(mat4x3 toWorld, vec3 normal)
{
    vec3 scaleSquared = vec3(dot(toWorld[0], toWorld[0]), dot(toWorld[1], toWorld[1]), dot(toWorld[2], toWorld[2]));
    return normalize(mat3(toWorld) * (normal / max(scaleSquared, 1e-12)));
}
#endif
