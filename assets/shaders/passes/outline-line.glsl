// The line around a shape: wherever the shape's depth in _BaseMap, nudged by so many pixels to any of several places
// around a circle, reaches. Each of a multisampled pixel's four samples is looked up where it lies, so the line's outer
// edge is as smooth as a drawn shape's. Keyword: _FARTHEST_ON for a mask that holds the farthest layer, as its distance
// from the far end.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
// Pixels, radians from one place around the circle to the next, and samples a pixel.
uniform vec3 _OutlineNudge;
uniform vec4 _OutlineColor;

out vec4 fragment;

// Where a multisampled pixel's samples lie, from its corner.
const vec2 SamplePlaces[4] = vec2[4](vec2(0.375, 0.125), vec2(0.875, 0.375), vec2(0.125, 0.625), vec2(0.625, 0.875));

// 1 where the shape is not, as beyond the picture's edge.
float maskAt(vec2 place)
{
    ivec2 texel = ivec2(floor(place));
    if (any(lessThan(texel, ivec2(0))) || any(greaterThanEqual(texel, textureSize(_BaseMap, 0))))
        return 1.0;
    return texelFetch(_BaseMap, texel, 0).r;
}

void main()
{
    int places = int(6.2831853 / _OutlineNudge.y + 0.5);
    int samples = int(_OutlineNudge.z);
    vec2 corner = floor(gl_FragCoord.xy);
    int reached = 0;
    float nearest = 1.0;
    float farthest = 0.0;
    for (int s = 0; s < samples; s++)
    {
        vec2 at = corner + (samples == 1 ? vec2(0.5) : SamplePlaces[s]);
        bool isReached = false;
        for (int i = 0; i < places; i++)
        {
            float angle = float(i) * _OutlineNudge.y;
            float mask = maskAt(at - vec2(cos(angle), sin(angle)) * _OutlineNudge.x);
            if (mask < 1.0)
            {
#ifdef _FARTHEST_ON
                mask = 1.0 - mask;
#endif
                isReached = true;
                nearest = min(nearest, mask);
                farthest = max(farthest, mask);
            }
        }
        reached += isReached ? 1 : 0;
    }

    if (reached == 0)
        discard;

    // A nudged copy of the shape passes a depth test where its nearest layer would, or for a hidden line its farthest.
#ifdef _FARTHEST_ON
    gl_FragDepth = farthest;
#else
    gl_FragDepth = nearest;
#endif
    fragment = vec4(_OutlineColor.rgb, _OutlineColor.a * float(reached) / float(samples));
}
#endif
