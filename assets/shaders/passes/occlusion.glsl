// How hemmed in each point is, from the depth in _BaseMap. Pairs of opposite samples need no normal: on a plane their
// inverse depths average to the middle's, and in a crease they average nearer.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
uniform float _Radius;

out vec4 fragment;

const int Pairs = 3;

float metresAt(float depth)
{
    float clip = depth * 2.0 - 1.0;
    return (Projection[3][2] - clip * Projection[3][3]) / (clip * Projection[2][3] - Projection[2][2]);
}

void main()
{
    ivec2 size = textureSize(_BaseMap, 0);
    ivec2 middle = ivec2(vUv * vec2(size));
    float depth = texelFetch(_BaseMap, middle, 0).r;
    float metres = metresAt(depth);
    float pixels = min(_Radius * Projection[1][1] * 0.5 / mix(1.0, metres, Projection[2][3]), 0.055) * float(size.y);
    float radius = pixels / float(size.y) * 2.0 / Projection[1][1] * mix(1.0, metres, Projection[2][3]);

    // Each pixel of a 4 by 4 tile samples differently, and the blur averages exactly one tile.
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    float angle = float(cell.x + cell.y * 4) * (3.14159 / 16.0 / float(Pairs));
    float stagger = (float((cell.x * 7 + cell.y * 12 + cell.y) & 15) + 0.5) / 16.0;
    vec2 direction = vec2(cos(angle), sin(angle));
    vec2 room = vec2(min(middle, size - 1 - middle));

    float occlusion = 0.0;
    for (int i = 0; i < Pairs; i++)
    {
        float reach = mix(0.08, 1.0, (float(i) + stagger) / float(Pairs));
        ivec2 offset = ivec2(clamp(direction * reach * pixels, -room, room));
        float one = texelFetch(_BaseMap, middle + offset, 0).r;
        float other = texelFetch(_BaseMap, middle - offset, 0).r;
        float rise = metres - metresAt((one + other) * 0.5);

        // Something far in front is no neighbour, and would wear a dark halo.
        float gap = metres - metresAt(min(one, other));
        occlusion += clamp(rise / (reach * radius) - 0.03, 0.0, 0.6) * clamp(2.0 - gap / radius, 0.0, 1.0) * (1.3 - reach);
        direction = mat2(0.5, 0.866, -0.866, 0.5) * direction;
    }

    // Far away it shrinks to a few pixels, which would read as dirt.
    float presence = depth < 1.0 ? smoothstep(0.005, 0.05, pixels / float(size.y)) : 0.0;
    fragment = vec4(occlusion * presence * 2.0 / float(Pairs));
}
#endif
