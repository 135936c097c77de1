// A wet blob. _Offset picks its lumps and marbling, so that no two are alike.
#include "lib/lighting.glsl"

uniform float _Offset = 0.0;

VARYING float vMarbling;

#ifdef VERTEX
void main()
{
    vec3 wave = sin(aPosition.yzx * 130.0 + _Offset * vec3(1.0, 1.7, 2.3));
    vMarbling = wave.x + wave.y * wave.z;
    emitSurface(aPosition * (1.0 + 0.1 * (wave.x + wave.y + wave.z)), aNormal);
}
#endif

#ifdef FRAGMENT
out vec4 fragment;

void main()
{
#ifndef SHADOW_PASS
    vec3 color = mix(baseColor().rgb, vec3(0.55, 0.58, 0.42), smoothstep(0.85, 1.0, vMarbling));
    fragment = vec4(toonShade(color, surfaceNormal(), 0.9, 0.2), 1.0);
#endif
}
#endif
