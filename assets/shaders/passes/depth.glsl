// Casts the shadow of any material whose shader has no shadow pass of its own.
#include "lib/vertex.glsl"

void main()
{
#ifdef VERTEX
    gl_Position = ViewProjection * vec4(worldPosition(), 1);
#endif
}
