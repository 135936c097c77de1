// The picture breathes and melts, its colours come apart at the edges, and waves of hue roll out from the middle.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
uniform float _ExposureLerp = 0.0;
uniform float _Contrast = 1.0;
uniform float _Saturation = 1.0;
uniform float _HueShift = 0.0;

out vec4 fragment;

vec3 turnHue(vec3 color, float angle)
{
    const vec3 grey = vec3(0.57735);
    return mix(grey * dot(grey, color), color, cos(angle)) + cross(grey, color) * sin(angle);
}

void main()
{
    float strength = _ExposureLerp;
    vec2 fromMiddle = vUv - 0.5;
    float radius = length(fromMiddle);
    vec2 ripple = sin(vUv.yx * vec2(11.0, 14.0) + GameTime * vec2(3.1, 2.3)) * 0.018;
    vec2 uv = vUv + (ripple - fromMiddle * (0.08 + 0.03 * sin(GameTime * 2.6))) * strength;

    vec2 fringe = fromMiddle * 0.009 * strength;
    vec3 color = vec3(texture(_BaseMap, uv + fringe).r, texture(_BaseMap, uv).g, texture(_BaseMap, uv - fringe).b);

    float rings = sin(radius * 13.0 - GameTime * 3.5) * radius * 3.0 * strength;
    color = turnHue(color * (1.0 - 0.1 * strength), radians(_HueShift) + rings);
    color += (cos(radius * 16.0 - GameTime * 3.0 + vec3(0, 2.1, 4.2))) * radius * 0.22 * strength;
    color = mix(vec3(dot(color, vec3(0.3, 0.55, 0.15))), color, _Saturation);
    fragment = vec4((color - 0.6) * _Contrast + 0.6, 1);
}
#endif
