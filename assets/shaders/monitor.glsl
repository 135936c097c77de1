// An unlit screen that blends to a second picture, and brightens, while it is pointed at.
#include "lib/surface.glsl"

uniform vec4 _SecondaryBaseMap_ST = vec4(1, 1, 0, 0);

VARYING vec2 vSecondaryUv;

#ifdef VERTEX
void main()
{
    emitSurface();
    vSecondaryUv = aUv * _SecondaryBaseMap_ST.xy + _SecondaryBaseMap_ST.zw;
}
#endif

#ifdef FRAGMENT
uniform sampler2D _SecondaryBaseMap;
uniform float _SecondaryTextureWeight = 0.0;
uniform float _GlowWeight = 0.0;

out vec4 fragment;

void main()
{
    vec3 picture = mix(baseColor().rgb, texture(_SecondaryBaseMap, vSecondaryUv).rgb, _SecondaryTextureWeight);
    fragment = vec4(picture * mix(0.85, 1.1, _GlowWeight), 1);
}
#endif
