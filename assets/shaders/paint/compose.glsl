// Adds the mask in _BaseMap to the one in _PaintMap: the brighter wins, or with the keyword _DARKEN_ON the darker.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
uniform sampler2D _PaintMap;

out vec4 fragment;

void main()
{
#ifdef _DARKEN_ON
    fragment = min(texture(_BaseMap, vUv), texture(_PaintMap, vUv));
#else
    fragment = max(texture(_BaseMap, vUv), texture(_PaintMap, vUv));
#endif
}
#endif
