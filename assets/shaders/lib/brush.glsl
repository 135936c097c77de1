// Lays a mesh flat in its texture and tells each texel how far it is from the stroke. The stroke is in the world, unless a
// keyword puts it elsewhere: _BRUSH_UV for the UV brush, _BRUSH_RAY for the ray brush.
#include "lib/vertex.glsl"

VARYING vec3 vPlace;
// The same on skin and on every garment over it, however the body moves.
VARYING vec3 vRestPosition;

#ifdef VERTEX
void main()
{
#if defined(_BRUSH_UV) || defined(_BRUSH_RAY)
    vPlace = vec3(aUv, 0);
#else
    vPlace = worldPosition();
#endif
    vRestPosition = aPosition;
    gl_Position = vec4(aUv * 2.0 - 1.0, 0, 1);
}
#endif

#ifdef FRAGMENT
uniform vec4 _BrushColor = vec4(1);
uniform float _BrushSize = 0.05;
uniform float _BrushHardness = 0.5;
uniform float _BrushOpacity = 1.0;
uniform vec4 _BrushWorldPos;
uniform vec4 _BrushWorldPosPrev;
uniform vec4 _BrushPos;
uniform vec4 _BrushPosPrev;
uniform vec4 _BrushUVPos;

out vec4 fragment;

// 0 on the stroke and 1 at the brush's edge.
float outwards()
{
#if defined(_BRUSH_UV)
    vec3 from = _BrushPosPrev.xyz, to = _BrushPos.xyz;
#elif defined(_BRUSH_RAY)
    vec3 from = vec3(_BrushUVPos.zw, 0), to = vec3(_BrushUVPos.xy, 0);
#else
    vec3 from = _BrushWorldPosPrev.xyz, to = _BrushWorldPos.xyz;
#endif
    vec3 along = to - from;
    float share = clamp(dot(vPlace - from, along) / max(dot(along, along), 1e-10), 0.0, 1.0);
    return distance(vPlace, from + along * share) / max(_BrushSize, 1e-6);
}
#endif
