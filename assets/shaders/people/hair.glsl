// Hair, brows and beards, whose UVs are those of the skin that they grow from. Hair that is cut short or held down sinks
// towards a capsule the size of the head.
#include "lib/lighting.glsl"

// 1 at full length.
VARYING float vLength;

#ifdef VERTEX
uniform vec4 _HairColor = vec4(1);
// Red is the length.
uniform sampler2D _HairMap;
// Black where something worn presses the hair flat.
uniform sampler2D _HairClampTex;
// The capsule is given from the head bone, which rests at _HeadOrigin.
uniform vec4 _HeadOrigin;
uniform vec4 _HairCapsulePoint;
uniform vec4 _HairCapsuleAxis = vec4(0, 1, 0, 0);
uniform vec4 _HairCapsuleInverse = vec4(1);
uniform float _HairCapsuleHeight = 1.0;
uniform float _HairCapsuleRadius = 0.4;

vec3 flattened(vec3 position)
{
    vec3 centre = _HeadOrigin.xyz + _HairCapsulePoint.xyz;
    float reach = max(_HairCapsuleHeight * 0.5 - _HairCapsuleRadius, 0.0);
    vec3 core = centre + _HairCapsuleAxis.xyz * clamp(dot(position - centre, _HairCapsuleAxis.xyz), -reach, reach);
    vec3 growth = position - core;
    return position - growth * _HairCapsuleInverse.xyz * max(1.0 - _HairCapsuleRadius / length(growth), 0.0);
}

void main()
{
    // Looked up for each vertex, because between two of them the UVs may wrap round the back of the head.
    vLength = textureLod(_HairMap, aUv, 0.0).r;
    float height = min(smoothstep(0.3, 1.0, vLength), textureLod(_HairClampTex, aUv, 0.0).r);
    emitSurface(mix(flattened(aPosition), aPosition, height), aNormal);
    vColor = aColor * _HairColor;
}
#endif

#ifdef FRAGMENT
out vec4 fragment;

void main()
{
    if (vLength < 0.5)
        discard;
#ifndef SHADOW_PASS
    fragment = vec4(toonShade(vColor.rgb, surfaceNormal(), vFinish.x, 0.0), 1);
#endif
}
#endif
