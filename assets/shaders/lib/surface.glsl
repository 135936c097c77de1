// The usual vertex stage and base colour. A shader calls emitSurface from its vertex main.
#include "lib/vertex.glsl"

uniform vec4 _BaseColor = vec4(1);
uniform vec4 _BaseMap_ST = vec4(1, 1, 0, 0);
uniform sampler2D _BaseMap;

VARYING vec3 vPosition;
VARYING vec3 vNormal;
VARYING vec4 vColor;
VARYING vec2 vFinish;
VARYING vec2 vUv;

#ifdef VERTEX
// Takes the position and normal in the mesh's space, so that a shader can displace them first.
void emitSurface(vec3 position, vec3 normal)
{
    mat4x3 toWorld = objectToWorld();
    vPosition = toWorld * vec4(position, 1);
    vNormal = worldNormal(toWorld, normal);
    vColor = aColor * _BaseColor;
    vFinish = aFinish;
    vUv = aUv * _BaseMap_ST.xy + _BaseMap_ST.zw;
    gl_Position = ViewProjection * vec4(vPosition, 1);
}

void emitSurface()
{
    emitSurface(aPosition, aNormal);
}
#endif

#ifdef FRAGMENT
// Looking the shadow up a little off the surface keeps it from shading itself. Each pixel works out where from the
// position and normal, which gives what interpolating the place itself would, as it is a straight-line function of both:
// software OpenGL sets up every varying of every triangle on the thread that issues the draws, and shades pixels on all
// the others.
vec3 nearShadowAt()
{
    return (WorldToNearShadow * vec4(vPosition + vNormal * NearShadowTexel * 2.0, 1)).xyz;
}

vec3 farShadowAt()
{
    return (WorldToFarShadow * vec4(vPosition + vNormal * FarShadowTexel * 1.5, 1)).xyz;
}

vec4 baseColor()
{
#ifdef TEXTURED
    return vColor * texture(_BaseMap, vUv);
#else
    return vColor;
#endif
}

vec3 surfaceNormal()
{
    return normalize(gl_FrontFacing ? vNormal : -vNormal);
}
#endif
