// An unlit picture over the whole view, wherever its quad is and whatever the window's shape.
#include "lib/surface.glsl"

#ifdef VERTEX
void main()
{
    emitSurface();
    gl_Position = vec4(aUv * 2.0 - 1.0, 0, 1);
}
#endif

#ifdef FRAGMENT
out vec4 fragment;

void main()
{
    fragment = baseColor();
}
#endif
