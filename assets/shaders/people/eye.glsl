// An eye drawn on a shallow dome whose UVs run from -1 to 1. _BaseColor tints the white, as when it is bloodshot.
#include "lib/lighting.glsl"

#ifdef VERTEX
void main()
{
    emitSurface();
}
#endif

#ifdef FRAGMENT
uniform vec4 _IrisColor = vec4(0.45, 0.28, 0.14, 1);
// XY is the middle of the iris; Z is the height of the upper lid, which shades what is under it.
uniform vec4 _Gaze = vec4(0, 0, 0.8, 0);

const float IrisRadius = 0.68;
const float PupilRadius = 0.39;

out vec4 fragment;

float disc(vec2 point, float radius)
{
    float soft = fwidth(vUv.x);
    return smoothstep(radius + soft, radius - soft, length(point));
}

void main()
{
    vec2 point = (vUv - _Gaze.xy) * vec2(1, 1.1);
    float outwards = length(point) / IrisRadius;

    // Light from above pools in the lower half of the iris.
    vec3 iris = _IrisColor.rgb * (0.95 - 0.75 * point.y / IrisRadius);
    iris = mix(iris, _IrisColor.rgb * 0.3, smoothstep(0.72, 0.98, outwards));
    iris = mix(iris, vec3(0.05, 0.04, 0.07), disc(point, PupilRadius));

    vec3 color = mix(vColor.rgb * vec3(1, 0.99, 0.97), iris, disc(point, IrisRadius));
    float lid = _Gaze.z * sqrt(max(1.0 - vUv.x * vUv.x, 0.0));
    color *= mix(vec3(1), vec3(0.72, 0.72, 0.82), smoothstep(lid - 0.42, lid - 0.05, vUv.y));

    float glint = disc(point - vec2(0.23, 0.24), 0.17) + 0.6 * disc(point + vec2(0.25, 0.27), 0.075);
    fragment = vec4(mix(toonShade(color, surfaceNormal(), 0.0, 0.6), vec3(1), glint), 1);
}
#endif
