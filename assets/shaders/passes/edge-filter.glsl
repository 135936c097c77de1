// Smooths jagged edges by blending along them. Software OpenGL pays for every sample, so the four pixels that are shaded
// together each look at one corner of the block around them, and share what they see through derivatives.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
out vec4 fragment;

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(_BaseMap, 0));
    vec2 outwards = vec2(ivec2(gl_FragCoord.xy) & 1) - 0.5;
    float corner = dot(texture(_BaseMap, vUv + outwards * texel).rgb, vec3(0.35, 0.45, 0.2));
    vec2 slope = vec2(dFdx(corner), dFdy(corner));
    float contrast = length(slope);

    // The nearer an edge is to level or upright, the longer its steps, and the farther it is blended.
    vec2 along = vec2(-slope.y, slope.x) / max(contrast, 1e-5);
    float reach = mix(1.3, 0.6, min(abs(along.x * along.y) * 3.0, 1.0)) * smoothstep(0.01, 0.04, contrast);
    vec2 offset = along * reach * texel;
#ifdef SCALES
    vec4 middle = texture(_BaseMap, vUv);
#else
    // Pixel for pixel, the middle is one texel, and fetching it costs a fraction of filtering it.
    vec4 middle = texelFetch(_BaseMap, ivec2(gl_FragCoord.xy), 0);
#endif
    fragment = (middle + texture(_BaseMap, vUv + offset) + texture(_BaseMap, vUv - offset)) / 3.0;
}
#endif
