// The colour of a garment. The vertex alpha picks cloth (0), trim (a half) or the vertex colour alone (1), and the second
// UVs are metres across and along the cloth. Call emitFabric after emitSurface.
#include "lib/surface.glsl"

VARYING vec2 vWeave;

#ifdef VERTEX
void emitFabric()
{
    // One repeat divides the way round the trunk, a leg and a sleeve, so patterns meet at the seams.
    const float Repeat = 0.075;
    vWeave = aSecondUv / Repeat;
}
#endif

#ifdef FRAGMENT
uniform vec4 _ClothColor = vec4(1);
uniform vec4 _PatternColor = vec4(1);
uniform vec4 _TrimColor = vec4(1);

// A patterned garment has the keyword _PATTERNED_ON and its pattern in _Pattern, in the order of the Pattern
// enumeration, except flowers, which have _FLOWERS_ON instead. Software OpenGL runs every case of a switch, so plain
// cloth skips the patterns altogether, and the flowers are a program of their own: their petals take an arc tangent and
// a cosine, which cost more than all the other patterns together.
#if defined(_PATTERNED_ON) || defined(_FLOWERS_ON)
#define PATTERNED
#endif

#ifdef PATTERNED
uniform float _Pattern = 0.0;

float within(float away, float radius, float soft)
{
    return clamp((radius - away) / soft + 0.5, 0.0, 1.0);
}

float patternCover()
{
    vec2 cell = fract(vWeave) - 0.5;
    vec2 away = abs(cell);
    float soft = max(fwidth(vWeave.x), fwidth(vWeave.y)) + 1e-4;
    vec2 staggered = fract(vWeave + vec2(0.5 * floor(vWeave.y), 0)) - 0.5;

#ifdef _FLOWERS_ON
    float petals = 0.25 + 0.13 * abs(cos(2.5 * atan(staggered.y, staggered.x) + floor(vWeave.y)));
    return within(length(staggered), petals, soft) - within(length(staggered), 0.09, soft);
#else
    switch (int(_Pattern))
    {
        case 1: return within(abs(away.y - 0.25), 0.1, soft);
        case 2: return 0.55 * within(abs(away.x - 0.25), 0.025, soft);
        case 3: return 0.45 * (within(away.x, 0.22, soft) + within(away.y, 0.22, soft));
        case 4: return within(length(staggered), 0.18, soft);
        case 6: return within(abs(fract(vWeave.y + away.x) - 0.5), 0.16, soft);
        case 7: return within(away.x + away.y * 0.8, 0.42, soft);
        default: return 0.0;
    }
#endif
}
#endif

vec3 fabricColor()
{
#ifdef PATTERNED
    vec3 cloth = mix(_ClothColor.rgb, _PatternColor.rgb, patternCover());
#else
    vec3 cloth = _ClothColor.rgb;
#endif
    vec3 dye = vColor.a < 0.25 ? cloth : vColor.a < 0.75 ? _TrimColor.rgb : vec3(1);
    return vColor.rgb * dye * (gl_FrontFacing ? 1.0 : 0.7);
}
#endif
