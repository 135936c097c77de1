// Colour, vertex colour and texture, with no light. Keyword: _ALPHATEST_ON cuts out what is below _Cutoff.
#include "lib/surface.glsl"

#ifdef VERTEX
void main()
{
    emitSurface();
}
#endif

#ifdef FRAGMENT
uniform float _Cutoff = 0.5;

out vec4 fragment;

void main()
{
    fragment = baseColor();
#ifdef _ALPHATEST_ON
    if (fragment.a < _Cutoff)
        discard;
#endif
}
#endif
