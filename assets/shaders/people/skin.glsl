// Skin in the tone _BaseColor, and all that gets onto it.
#include "lib/lighting.glsl"
#include "lib/layers.glsl"

#ifdef VERTEX
void main()
{
    emitSurface();
}
#endif

#ifdef FRAGMENT
uniform sampler2D _MakeupMap;
// Green is blue-black ink and blue is red ink.
uniform sampler2D _TattooMap;
// Green is how much of a bruise there is, and the red and blue of its colour are premultiplied by that.
uniform sampler2D _BruiseMap;
// Green is the length that a clipper has left.
uniform sampler2D _HairMap;
uniform vec4 _HairColor = vec4(0.2, 0.15, 0.1, 1);
uniform vec4 _EmissionColor = vec4(0);

out vec4 fragment;

vec3 marked(vec3 skin)
{
    // Lashes and the line of the lips are dark vertex colours, and have to show through.
    float sculpted = min(vColor.r / max(_BaseColor.r, 0.01), 1.0);
#ifdef SET__HairMap
    if (isBound(_HairMap))
        skin = mix(skin, _HairColor.rgb * 0.6, 0.26 * smoothstep(0.02, 0.08, textureLod(_HairMap, vUv, 0.0).g));
#endif

#ifdef SET__MakeupMap
    if (isBound(_MakeupMap))
    {
        vec4 makeup = textureLod(_MakeupMap, vUv, 0.0);
        skin = mix(skin, makeup.rgb * sculpted, makeup.a);
    }
#endif

#ifdef SET__TattooMap
    if (isBound(_TattooMap))
    {
        vec2 ink = smoothstep(0.25, 0.7, textureLod(_TattooMap, vUv, 0.0).gb);
        skin = mix(mix(skin, vec3(0.86, 0.16, 0.2), 0.9 * ink.y), vec3(0.07, 0.12, 0.24), 0.92 * ink.x);
    }
#endif

#ifdef SET__BruiseMap
    if (isBound(_BruiseMap))
    {
        vec3 bruise = textureLod(_BruiseMap, vUv, 0.0).rgb;
        vec3 heart = vec3(bruise.r, 0.3 * bruise.g, bruise.b) / max(bruise.g, 0.01);
        float depth = 0.25 * sculpted + 0.75 * vColor.r;
        skin = mix(skin, vec3(0.93, 0.42, 0.48) * depth, 0.4 * smoothstep(0.1, 0.7, bruise.g));
        skin = mix(skin, heart * depth, 0.62 * smoothstep(0.5, 1.0, bruise.g));
    }
#endif

    return skin;
}

void main()
{
    fragment = vec4(toonShade(soiled(marked(vColor.rgb)), surfaceNormal(), vFinish.x, vFinish.y) + _EmissionColor.rgb, 1);
}
#endif
