// A shell in _BaseColor that is faint where it faces the viewer and solid at its edges.
#include "lib/surface.glsl"

#ifdef VERTEX
void main()
{
    emitSurface();
}
#endif

#ifdef FRAGMENT
// The opacity of the part that faces the viewer.
uniform float _Fill = 0.16;

out vec4 fragment;

void main()
{
    float edge = 1.0 - abs(dot(normalize(vNormal), normalize(CameraPosition - vPosition)));
    fragment = vec4(_BaseColor.rgb, _BaseColor.a * mix(_Fill, 1.0, edge * edge));
}
#endif
