// What is the same for every draw of a pass. Matrices multiply column vectors; colours are sRGB throughout.
layout(std140) uniform Frame
{
    mat4 ViewProjection;
    mat4 View;
    mat4 Projection;
    mat4 WorldToNearShadow;
    mat4 WorldToFarShadow;
    vec3 CameraPosition;
    float GameTime;
    vec3 ToSun;
    float RealTime;
    vec4 SunColor;
    vec4 ShadeColor;
    vec4 HazeColor;
    vec2 TargetSize;
    float NearShadowTexel;
    float FarShadowTexel;
    float HazeDistance;
};
