#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
uniform vec4 _BaseColor = vec4(1);

out vec4 fragment;

void main()
{
    fragment = texture(_BaseMap, vUv) * _BaseColor;
}
#endif
