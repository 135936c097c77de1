// A flat shape, each instance nudged another way on screen.
#include "lib/vertex.glsl"

#ifdef VERTEX
// Pixels, and radians from one instance to the next.
uniform vec2 _OutlineNudge;

void main()
{
    // A centimetre nearer, so that the shape wins the depth test against itself.
    vec3 position = worldPosition();
    gl_Position = ViewProjection * vec4(position + normalize(CameraPosition - position) * 0.01, 1);

    float angle = float(gl_InstanceID) * _OutlineNudge.y;
    gl_Position.xy += vec2(cos(angle), sin(angle)) * _OutlineNudge.x * 2.0 / TargetSize * gl_Position.w;
}
#endif

#ifdef FRAGMENT
uniform vec4 _OutlineColor;

out vec4 fragment;

void main()
{
    fragment = _OutlineColor;
}
#endif
