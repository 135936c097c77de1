// The game's look: a warm lit tone and a cool shaded one, a soft rim and a toy's highlight.
#include "lib/surface.glsl"

#ifdef FRAGMENT
uniform sampler2DShadow ShadowMap;

// Tints the shaded tone: skin wants it warmer.
uniform vec4 _ShadowColor = vec4(1);
// 0 leaves the shaded side as bright as the lit one.
uniform float _ShadowIntensity = 1.0;
// Half the width of the step between the tones, as a cosine.
uniform float _ShadowSoftness = 0.06;
// The rim; its alpha is its strength.
uniform vec4 _FresnelColor = vec4(1.0, 0.97, 0.92, 0.2);
// Multiplies the finished surface: black chars it.
uniform vec4 _TopColor = vec4(1);

// 1 in the sun and 0 in a cast shadow.
float sunlight()
{
#ifdef RECEIVES_SHADOWS
    vec3 nearShadow = nearShadowAt();
    vec3 farShadow = farShadowAt();
    vec3 fromNearMiddle = abs(nearShadow);
    bool isNear = max(max(fromNearMiddle.x, fromNearMiddle.y), fromNearMiddle.z) < 0.99;
    vec3 at = (isNear ? nearShadow : farShadow + vec3(2, 0, 0)) * vec3(0.25, 0.5, 0.5) + vec3(0.25, 0.5, 0.5);
#ifdef SOFTWARE
    float lit = texture(ShadowMap, at);
#else
    vec3 texel = vec3(1.0 / vec2(textureSize(ShadowMap, 0)), 0);
    vec3 across = texel * vec3(1.2, 0.5, 0);
    vec3 down = texel * vec3(-0.5, 1.2, 0);
    float lit = 0.25 * (texture(ShadowMap, at + across) + texture(ShadowMap, at - across)
        + texture(ShadowMap, at + down) + texture(ShadowMap, at - down));
#endif
    vec3 fromMiddle = abs(farShadow);
    float beyondMap = clamp(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 10.0 - 8.9, 0.0, 1.0);
    return max(lit, beyondMap);
#else
    return 1.0;
#endif
}

// Gloss and glow are 0..1, as in a mesh's finishes.
vec3 toonShade(vec3 albedo, vec3 normal, float gloss, float glow)
{
    vec3 toCamera = CameraPosition - vPosition;
    float range = length(toCamera);
    toCamera /= range;
    float facing = clamp(dot(normal, toCamera), 0.0, 1.0);
    float sunward = dot(normal, ToSun);
    float lit = smoothstep(-_ShadowSoftness, _ShadowSoftness, sunward - 0.1) * sunlight();
    lit = mix(1.0, lit, _ShadowIntensity);

    // Shade deepens a colour instead of greying it, turns rosy rather than blue on warm ones such as skin, and keeps its
    // form through light from the sky and the viewer.
    float brightest = max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    vec3 deepened = albedo * mix(vec3(1), albedo / brightest, 0.3);
    float warmth = clamp((albedo.r - albedo.b) / brightest * 3.0 - 0.3, 0.0, 0.7);
    vec3 tint = mix(ShadeColor.rgb, ShadeColor.bgg * vec3(1.04, 1.04, 1.06), warmth);
    vec3 shaded = deepened * tint * _ShadowColor.rgb * (0.96 + 0.05 * normal.y + 0.13 * facing + 0.04 * sunward);
    vec3 color = mix(shaded, albedo * SunColor.rgb * (0.875 + 0.145 * sunward), lit);

    // A flat face would catch the rim and the highlight all over, so both need curvature.
    float curved = clamp(dot(fwidth(normal), vec3(400)), 0.0, 1.0);
    float rim = smoothstep(0.55, 0.9, 1.0 - facing) * (0.65 + 0.35 * normal.y) * curved;
    color += _FresnelColor.rgb * (0.35 + 0.65 * albedo) * rim * _FresnelColor.a * (1.0 + gloss);

    float mirrored = dot(normal, normalize(ToSun + toCamera * 1.4));
    float spot = smoothstep(0.972, 0.984, mirrored) * curved;
    float sheen = smoothstep(0.75, 1.0, mirrored);
    color += (1.05 - color) * gloss * (0.8 * spot + 0.14 * sheen) * (0.55 + 0.45 * lit);

    color = mix(color, albedo * 1.06, glow) * _TopColor.rgb;
    return mix(color, HazeColor.rgb, HazeColor.a * min(range / HazeDistance, 1.0));
}
#endif
