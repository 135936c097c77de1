// A ribbon of light: white hot along its middle, and fading out to its edges.
#include "lib/surface.glsl"

#ifdef VERTEX
void main()
{
    emitSurface();
}
#endif

#ifdef FRAGMENT
out vec4 fragment;

void main()
{
    float middle = 1.0 - abs(vUv.y * 2.0 - 1.0);
    fragment = vec4(mix(vColor.rgb, vec3(1), smoothstep(0.65, 1.0, middle) * 0.8), vColor.a * smoothstep(0.0, 0.45, middle));
}
#endif
