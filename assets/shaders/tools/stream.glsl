// A jet of liquid whose V runs from the nozzle to its end. It swells and breaks into gulps on the way.
#include "lib/surface.glsl"

// Metres by which it has swollen at its end; 0 shows nothing.
uniform float _Amount = 0.0;
uniform float _Swell = 1.0;

#ifdef VERTEX
void main()
{
    float gulp = 0.45 + 0.15 * sin(aUv.y * 25.0 - GameTime * 40.0);
    emitSurface(aPosition + aNormal * _Amount * _Swell * aUv.y * gulp - aNormal * _Amount * 0.06 * (1.0 - _Swell), aNormal);
}
#endif

#ifdef FRAGMENT
// The share of its length at which it ends.
uniform float _HitDistance = 1.0;

out vec4 fragment;

void main()
{
    if (_Amount < 0.002 || vUv.y > _HitDistance)
        discard;

    float streak = smoothstep(0.55, 0.8, sin(vUv.y * 55.0 - GameTime * 60.0) * sin(vUv.x * 18.85));
    fragment = vec4(mix(vColor.rgb, vec3(1), streak), vColor.a * (1.0 - smoothstep(0.8, 1.0, vUv.y)));
}
#endif
