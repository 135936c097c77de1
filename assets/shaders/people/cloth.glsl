// A garment.
#include "lib/lighting.glsl"
#include "lib/fabric.glsl"

#ifdef VERTEX
void main()
{
    emitSurface();
    emitFabric();
}
#endif

#ifdef FRAGMENT
out vec4 fragment;

void main()
{
    fragment = vec4(toonShade(fabricColor(), surfaceNormal(), vFinish.x, 0.0), 1);
}
#endif
