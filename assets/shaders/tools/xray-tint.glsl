// Keeps a picture's brightness and gives it one colour.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
uniform vec4 _MainTint = vec4(1);

out vec4 fragment;

void main()
{
    float brightness = dot(texture(_BaseMap, vUv).rgb, vec3(0.3, 0.6, 0.1));
    fragment = vec4(_MainTint.rgb * brightness * 1.3, 1);
}
#endif
