// Canvases. Rounded rectangles and letters are both distance fields, so their edges are one pixel wide at any size.
// A batch holds one kind, so it leaves the other kinds' code out: software OpenGL would run it for every pixel.
#include "lib/vertex.glsl"

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec2 vCanvasPoint;
VARYING vec2 vUv;
VARYING vec4 vColor;
VARYING vec2 vPoint;            // From a shape's centre, or in ems for a letter.
flat VARYING vec2 vHalfSize;
flat VARYING vec4 vStyle;       // A shape's radius, softness and ring, or a letter's thickening and spread; then the kind.

#ifdef VERTEX
void main()
{
    vCanvasPoint = aPosition.xy;
    vUv = aUv;
    vColor = aColor;
    vPoint = aExtra.xy;
    vHalfSize = aExtra.zw;
    vStyle = aExtra2;
    gl_Position = ViewProjection * vec4(worldPosition(), 1);
}
#endif

#ifdef FRAGMENT
const float PictureKind = 1.0;
const float LetterKind = 2.0;

uniform sampler2D _BaseMap;
uniform sampler2D _Glyphs;
uniform vec4 _ClipArea;

out vec4 fragment;

float shapeCover(float pixel)
{
    vec2 corner = abs(vPoint) - vHalfSize + vStyle.x;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - vStyle.x;
    if (vStyle.z > 0.0)
        outside = max(outside, -outside - vStyle.z);
    float cover = clamp(0.5 - outside / (pixel + 2.0 * vStyle.y), 0.0, 1.0);
    return vStyle.y > 0.0 ? smoothstep(0.0, 1.0, cover) : cover;
}

#ifdef SET__Glyphs
float letterCover(float pixel)
{
    float inside = (textureLod(_Glyphs, vUv, 0.0).r * 2.0 - 1.0) * vStyle.y + vStyle.x;

    // Capped, or the whole quad of a tiny letter would be tinted.
    return clamp(0.5 + inside / min(pixel, 2.0 * (vStyle.y - vStyle.x)), 0.0, 1.0);
}
#endif

void main()
{
    float pixel = max(length(vec4(dFdx(vPoint), dFdy(vPoint))) * 0.7071, 1e-6);
    fragment = vColor;
#ifdef TEXTURED
    // The kind is the same across a triangle, so derivatives are sound inside the branch.
    if (vStyle.w == PictureKind)
        fragment *= texture(_BaseMap, vUv);
#endif
#ifdef SET__Glyphs
    if (vStyle.w == LetterKind)
        fragment.a *= letterCover(pixel);
    else
#endif
        fragment.a *= shapeCover(pixel);

    vec2 isShown = step(_ClipArea.xy, vCanvasPoint) * step(vCanvasPoint, _ClipArea.zw);
    fragment.a *= isShown.x * isShown.y;
}
#endif
