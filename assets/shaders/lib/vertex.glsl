// Takes a vertex to the world, through its bones when the renderer has some.
#include "lib/frame.glsl"
#include "lib/attributes.glsl"

#ifdef VERTEX
uniform mat4 Model;

#ifdef SKINNED
layout(std140) uniform Bones
{
    mat3x4 BoneRows[256];
};
uniform int BoneInfluences;

mat4x3 objectToWorld()
{
    vec4 weights = aBoneWeights * step(vec4(1, 2, 3, 4), vec4(BoneInfluences));
    weights /= dot(weights, vec4(1));
    mat3x4 rows = BoneRows[int(aBoneIndices.x)] * weights.x;
    if (weights.y > 0.0)
        rows += BoneRows[int(aBoneIndices.y)] * weights.y;
    if (weights.z > 0.0)
        rows += BoneRows[int(aBoneIndices.z)] * weights.z + BoneRows[int(aBoneIndices.w)] * weights.w;
    return transpose(rows);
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
