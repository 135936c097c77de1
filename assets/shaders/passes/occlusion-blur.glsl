// Averages 4 by 4 pixels of occlusion with four bilinear samples, and turns it into a cool tint to multiply by.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
uniform float _Strength;

out vec4 fragment;

void main()
{
    vec2 texel = 1.0 / TargetSize;
    float occlusion = texture(_BaseMap, vUv + texel * vec2(-1.5, -1.5)).r + texture(_BaseMap, vUv + texel * vec2(0.5, -1.5)).r
        + texture(_BaseMap, vUv + texel * vec2(-1.5, 0.5)).r + texture(_BaseMap, vUv + texel * vec2(0.5, 0.5)).r;
    fragment = vec4(mix(vec3(1), vec3(0.5, 0.47, 0.6), min(occlusion * 0.35, 1.0) * _Strength), 1);
}
#endif
