using GateDuty.Engine.Rendering.Gpu;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// One draw worked out on the game's thread, down to what it binds and sets, for the second context to issue. Its
/// property values and runs lie in <see cref="HandedDraws"/>.
/// </summary>
internal readonly record struct HandedDraw(
    GpuProgram Program,
    ProgramKey Key,
    RenderState State,
    bool IsMirrored,
    byte StencilWrites,
    Matrix4x4 Model,
    BoneQuality? Quality,
    uint BoneTexture,
    GpuMesh Vertices,
    SubMesh Range,
    int FirstValue,
    int Values,
    int FirstRun,
    int Runs);
