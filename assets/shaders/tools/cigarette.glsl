// Cigarette paper of unit height, with a scorched rim that keeps its width as the paper is scaled shorter.
#include "lib/lighting.glsl"

VARYING float vFromTip;

#ifdef VERTEX
// The share that has not burnt yet.
uniform float _CigaOffsetLerp = 1.0;

void main()
{
    emitSurface();
    vFromTip = (0.5 - aPosition.y) * _CigaOffsetLerp + step(1.0, _CigaOffsetLerp);
}
#endif

#ifdef FRAGMENT
out vec4 fragment;

void main()
{
    vec3 paper = mix(vec3(0.2, 0.15, 0.14), baseColor().rgb, smoothstep(0.04, 0.12, vFromTip));
    fragment = vec4(toonShade(paper, surfaceNormal(), 0.0, 0.0), 1);
}
#endif
