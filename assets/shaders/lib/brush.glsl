// Lays a mesh flat in its texture and tells each texel how far it is from the stroke. The stroke is in the world, unless a
// keyword puts it elsewhere: _BRUSH_UV for the UV brush, _BRUSH_RAY for the ray brush.
#include "lib/vertex.glsl"

VARYING vec3 vPlace;
// The same on skin and on every garment over it, however the body moves.
VARYING vec3 vRestPosition;

uniform float _BrushSize = 0.05;
uniform vec4 _BrushWorldPos;
uniform vec4 _BrushWorldPosPrev;
uniform vec4 _BrushPos;
uniform vec4 _BrushPosPrev;
uniform vec4 _BrushUVPos;

#if defined(_BRUSH_UV)
#define STROKE_FROM _BrushPosPrev.xyz
#define STROKE_TO _BrushPos.xyz
#elif defined(_BRUSH_RAY)
#define STROKE_FROM vec3(_BrushUVPos.zw, 0)
#define STROKE_TO vec3(_BrushUVPos.xy, 0)
#else
#define STROKE_FROM _BrushWorldPosPrev.xyz
#define STROKE_TO _BrushWorldPos.xyz
#endif

// No brush marks anything beyond this many of its radii.
const float BrushReach = 1.3;

#ifdef VERTEX
// A dab covers a small part of a body, so all that lies outside the box round its stroke is left undrawn.
void clipToStroke()
{
    float margin = _BrushSize * BrushReach;
    vec3 above = vPlace - min(STROKE_FROM, STROKE_TO) + margin;
    vec3 below = max(STROKE_FROM, STROKE_TO) + margin - vPlace;
    gl_ClipDistance[0] = above.x;
    gl_ClipDistance[1] = above.y;
    gl_ClipDistance[2] = above.z;
    gl_ClipDistance[3] = below.x;
    gl_ClipDistance[4] = below.y;
    gl_ClipDistance[5] = below.z;
}

void main()
{
#if defined(_BRUSH_UV) || defined(_BRUSH_RAY)
    vPlace = vec3(aUv, 0);
#else
    vPlace = worldPosition();
#endif
    vRestPosition = aPosition;
    gl_Position = vec4(aUv * 2.0 - 1.0, 0, 1);
    clipToStroke();
}
#endif

#ifdef FRAGMENT
uniform vec4 _BrushColor = vec4(1);
uniform float _BrushHardness = 0.5;
uniform float _BrushOpacity = 1.0;

out vec4 fragment;

// 0 on the stroke and 1 at the brush's edge.
float outwards()
{
    vec3 from = STROKE_FROM;
    vec3 along = STROKE_TO - from;
    float share = clamp(dot(vPlace - from, along) / max(dot(along, along), 1e-10), 0.0, 1.0);
    return distance(vPlace, from + along * share) / max(_BrushSize, 1e-6);
}
#endif
