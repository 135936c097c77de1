// Smooths jagged edges: finds the way that an edge runs from four samples around the pixel, and blends along it.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
out vec4 fragment;

const float LongestBlend = 6.0;

vec4 at(vec2 offset)
{
    return textureLod(_BaseMap, vUv + offset / vec2(textureSize(_BaseMap, 0)), 0.0);
}

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    fragment = at(vec2(0));
    vec4 corners = vec4(
        brightness(at(vec2(-0.5, -0.5))), brightness(at(vec2(0.5, -0.5))),
        brightness(at(vec2(-0.5, 0.5))), brightness(at(vec2(0.5, 0.5))));
    float middle = brightness(fragment);
    float darkest = min(middle, min(min(corners.x, corners.y), min(corners.z, corners.w)));
    float lightest = max(middle, max(max(corners.x, corners.y), max(corners.z, corners.w)));
    if (lightest - darkest < 0.035)
        return;

    vec2 along = vec2(dot(corners, vec4(-1, -1, 1, 1)), dot(corners, vec4(1, -1, 1, -1)));
    along = normalize(along + 1e-5);
    vec4 near = (at(along * 0.5) + at(along * -0.5)) * 0.5;

    vec2 reach = along * min(0.35 / max(min(abs(along.x), abs(along.y)), 0.001), LongestBlend * 0.5);
    vec4 far = near * 0.5 + (at(reach) + at(-reach)) * 0.25;
    fragment = brightness(far) < darkest || brightness(far) > lightest ? near : far;
}
#endif
