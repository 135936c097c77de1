// A garment.
#include "lib/lighting.glsl"
#include "lib/fabric.glsl"
#include "lib/layers.glsl"

#ifdef VERTEX
void main()
{
    emitSurface();
    emitFabric();

    // A uniform counts as part of its wearer's body, but must not take the skin tone.
    vColor = aColor;
}
#endif

#ifdef FRAGMENT
out vec4 fragment;

void main()
{
    fragment = vec4(toonShade(soiled(fabricColor()), surfaceNormal(), vFinish.x, 0.0), 1);
}
#endif
