// A drop of water on a unit sphere: drawn out along its fall, wobbling, and shrinking away as it dries.
#include "lib/lighting.glsl"

#ifdef VERTEX
// In world space. A tear never turns, so that is its own space too.
uniform vec4 _Velocity = vec4(0);
uniform float _Seed = 0.0;
uniform float _Dissolve = 0.0;

void main()
{
    float speed = length(_Velocity.xyz);
    vec3 back = -_Velocity.xyz / max(speed, 0.001);
    float tail = max(dot(aNormal, back), 0.0);
    vec3 position = aPosition * (1.0 + 0.12 * sin(_Seed + 4.0 * aNormal.x + 3.0 * speed));
    position += back * tail * tail * tail * min(speed, 1.2);
    emitSurface(position * (1.0 - _Dissolve), aNormal);
}
#endif

#ifdef FRAGMENT
out vec4 fragment;

void main()
{
    fragment = vec4(toonShade(vColor.rgb, surfaceNormal(), 1.0, 0.5), 1);
}
#endif
