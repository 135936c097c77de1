// Lays a picture drawn on another thread over this one, pixel by pixel, wherever it is nearer: its colour in _BaseMap,
// its depth in _MergedDepth, where nothing drawn is the far end.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
uniform sampler2D _MergedDepth;

out vec4 fragment;

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    float depth = texelFetch(_MergedDepth, texel, 0).r;
    if (depth >= 1.0)
        discard;

    gl_FragDepth = depth;
    fragment = texelFetch(_BaseMap, texel, 0);
}
#endif
