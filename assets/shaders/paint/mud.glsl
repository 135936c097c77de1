// A ragged splash with droplets round it. Green is the mud's thickness; red drops to the brush's wherever any shows.
#include "lib/brush.glsl"

#ifdef FRAGMENT
uniform sampler2D _PreviousMap;

// About -1..1, with blobs about a unit across.
float lumps(vec3 point)
{
    return dot(sin(point * 3.1 + 1.7 * sin(point.yzx * 1.9)), cos(point.zxy * 2.3)) * 0.6;
}

void main()
{
    const float Visible = 0.4;
    float away = outwards();
    float thickness = 0.0;
    if (away < BrushReach)
    {
        float splash = 0.5 + (0.62 - away) * 1.9 + 0.42 * lumps(vRestPosition * 21.0);
        float droplets = lumps(vRestPosition * 47.0) - 0.12 - 2.5 * max(away - 0.9, 0.0);
        thickness = clamp(max(splash, droplets), 0.0, 1.0);
    }

    vec4 previous = texelFetch(_PreviousMap, ivec2(gl_FragCoord.xy), 0);
    fragment = vec4(thickness > Visible ? _BrushColor.r : previous.r, max(previous.g, thickness), previous.ba);
}
#endif
