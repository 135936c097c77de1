// The vertex stage of a blit or a camera's effect: one triangle over the whole target, with the source in _BaseMap.
#include "lib/frame.glsl"

uniform sampler2D _BaseMap;

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2);
    gl_Position = vec4(vUv * 2.0 - 1.0, 0, 1);
}
#endif
