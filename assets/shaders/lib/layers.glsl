// The paint layers that skin and cloth have in common.
#include "lib/surface.glsl"

// A layer is bound only once something is painted on it; until then its sampler holds a single white texel. Software
// OpenGL runs both sides of every branch, so a layer's code is also kept under SET_ and its name, which the engine defines
// while the material or the renderer sets that texture at all.
bool isBound(sampler2D layer)
{
    return textureSize(layer, 0).x > 1;
}

#ifdef FRAGMENT
// Green is the thickness of mud.
uniform sampler2D _Mask1;
// Ink from a stamp, premultiplied.
uniform sampler2D _PaintLayer;

vec3 soiled(vec3 albedo)
{
#ifdef SET__PaintLayer
    if (isBound(_PaintLayer))
    {
        vec4 ink = textureLod(_PaintLayer, vUv, 0.0);
        albedo = albedo * (1.0 - ink.a) + ink.rgb;
    }
#endif

#ifdef SET__Mask1
    if (isBound(_Mask1))
    {
        // A pale dried rim keeps mud readable on dark cloth and dark skin.
        float thickness = textureLod(_Mask1, vUv, 0.0).g;
        vec3 mud = mix(vec3(0.58, 0.44, 0.25), vec3(0.33, 0.22, 0.11), smoothstep(0.56, 0.72, thickness));
        albedo = mix(albedo, mud, smoothstep(0.4, 0.5, thickness));
    }
#endif

    return albedo;
}
#endif
