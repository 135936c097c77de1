// A round brush, blended by its alpha. Keyword: _WINDOW_ON paints only where the layer's red was within the two bounds;
// _SEAL_ON leaves a ring bare, as a rubber stamp does.
#include "lib/brush.glsl"

#ifdef FRAGMENT
uniform sampler2D _PreviousMap;
uniform float _GreaterThan = 0.0;
uniform float _LessThan = 1.0;

void main()
{
    // A hard brush paints all or nothing: a texel that it had half painted would drop out of its window for good.
    float strength = _BrushHardness < 1.0 ? 1.0 - smoothstep(_BrushHardness, 1.0, outwards()) : step(outwards(), 1.0);
#ifdef _WINDOW_ON
    float previous = texelFetch(_PreviousMap, ivec2(gl_FragCoord.xy), 0).r;
    strength *= step(_GreaterThan, previous) * step(previous, _LessThan);
#endif
#ifdef _SEAL_ON
    strength *= smoothstep(0.07, 0.1, abs(outwards() - 0.72));
#endif
    fragment = vec4(_BrushColor.rgb, _BrushColor.a * _BrushOpacity * strength);
}
#endif
