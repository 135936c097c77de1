// The standard surface. Keywords: _ALPHATEST_ON cuts out what is below _Cutoff; _ALPHAPREMULTIPLY_ON.
// The engine itself defines SKINNED, TEXTURED, RECEIVES_SHADOWS, SHADOW_PASS and SOFTWARE.
#include "lib/lighting.glsl"

#ifdef VERTEX
void main()
{
    emitSurface();
}
#endif

#ifdef FRAGMENT
uniform vec4 _EmissionColor = vec4(0);
uniform vec4 _EmissiveColor = vec4(0);
// Added to the mesh's own gloss and glow.
uniform float _Glossiness = 0.0;
uniform float _GlowWeight = 0.0;
uniform float _Cutoff = 0.5;

out vec4 fragment;

void main()
{
    vec4 base = baseColor();
#ifdef _ALPHATEST_ON
    if (base.a < _Cutoff)
        discard;
#endif
#ifndef SHADOW_PASS
    vec2 finish = min(vFinish + vec2(_Glossiness, _GlowWeight), 1.0);
    fragment = vec4(toonShade(base.rgb, surfaceNormal(), finish.x, finish.y) + _EmissionColor.rgb + _EmissiveColor.rgb, base.a);
#ifdef _ALPHAPREMULTIPLY_ON
    fragment.rgb *= fragment.a;
#endif
#endif
}
#endif
