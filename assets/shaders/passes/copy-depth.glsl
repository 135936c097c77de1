// Copies the depth of _BaseMap, a texel to each pixel: the pixel at (0, 0) takes the texel at _CopyFrom.xy.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
uniform vec4 _CopyFrom;

void main()
{
    gl_FragDepth = texelFetch(_BaseMap, ivec2(gl_FragCoord.xy) + ivec2(_CopyFrom.xy), 0).r;
}
#endif
