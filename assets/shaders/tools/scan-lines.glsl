// A live picture on a scanner's screen, with a band of light sweeping down it.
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
    float sweep = pow(1.0 - fract(vUv.y + GameTime * 0.45), 9.0);
    vec2 cell = abs(fract(vUv * vec2(11.3, 8)) - 0.5);
    float grid = smoothstep(0.46, 0.5, max(cell.x, cell.y));
    fragment = vec4(baseColor().rgb + vec3(0.2, 0.7, 1) * (sweep * 0.22 + grid * 0.07), 1);
}
#endif
