// A flat shape, a centimetre nearer, so that it wins the depth test against itself. Keyword: _FARTHEST_ON keeps, of
// each pixel's layers, the farthest from the eye, as its distance from the far end.
#include "lib/vertex.glsl"

#ifdef VERTEX
void main()
{
    vec3 position = worldPosition();
    gl_Position = ViewProjection * vec4(position + normalize(CameraPosition - position) * 0.01, 1);
}
#endif

#ifdef FRAGMENT
uniform vec4 _OutlineColor;

out vec4 fragment;

void main()
{
#ifdef _FARTHEST_ON
    gl_FragDepth = 1.0 - gl_FragCoord.z;
#endif
    fragment = _OutlineColor;
}
#endif
