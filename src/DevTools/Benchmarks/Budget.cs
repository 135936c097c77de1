/*
 * Defines the figures that the benchmarks report, each with a key, an optional upper limit and a
 * description. Benchmarks pair these shared instances with measured values, and BenchCommand
 * prints them and judges them against the limit. Figures for single rendering passes are made on
 * demand by OfPass and have no limit.
 */
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.DevTools.Benchmarks;

/// <summary>One figure that the benchmark reports, and the most that it should be, if it has a limit.</summary>
internal sealed record Budget(string Key, double? Limit, string Meaning)
{
    /// <summary>
    /// The key becomes the property name in bench.json, so renaming it breaks comparison with
    /// earlier files. Its suffix usually gives the unit.
    /// </summary>
    public static readonly Budget SimMedian = new("sim_ms_median", 3, "one game frame without drawing");
    public static readonly Budget SimP99 = new("sim_ms_p99", 8, "the same, with clients arriving and leaving");
    /// <summary>
    /// A ratio of two times from the same machine, so it depends less on the machine's speed than
    /// the millisecond figures do.
    /// </summary>
    public static readonly Budget SimOverPhysics = new("sim_over_physics", 6, "simulation time over the time in the solver");
    public static readonly Budget Allocation = new("alloc_bytes_per_frame", 1024, "median, drawing included");
    public static readonly Budget DrawCalls = new("draw_calls", 400, "all passes of the busiest picture");
    public static readonly Budget FrameMedian = new("frame_ms_median", 33, "simulation and drawing");
    public static readonly Budget FrameP95 = new("frame_ms_p95", 50, "the same, for all but one frame in twenty");
    /// <summary>
    /// With a null limit the figure is printed and saved but gets no verdict.
    /// </summary>
    public static readonly Budget GameThreadCpu = new("game_thread_cpu_ms", null, "processor time of the game's thread, per frame");
    public static readonly Budget DrawingThreadCpu = new("drawing_thread_cpu_ms", null, "processor time of the thread that issues the people's draws, per frame");
    public static readonly Budget RasterCpu = new("raster_cpu_ms", null, "processor time of software OpenGL's pixel threads, per frame");
    public static readonly Budget Triangles = new("triangles", 200_000, "all passes of the busiest picture");
    public static readonly Budget MenuReady = new("menu_ready_s", 2, "process start to a working Play button");
    public static readonly Budget DayReload = new("day_reload_s", 1, "the black between two days");
    public static readonly Budget PeakMemory = new("peak_rss_mb", 700, "the most memory held during the busy scene");
    /// <summary>
    /// Four times the props should cost about four times as much if the work grows linearly, so 4.5
    /// leaves a small margin. Quadratic growth would come out near 16.
    /// </summary>
    public static readonly Budget Growth = new("growth_4x", 4.5, "simulation with 400 loose props over that with 100");
    public static readonly Budget ClientBuild = new("client_build_ms", 8, "the most that building a passenger adds to a frame");

    /// <summary>A figure of one pass, for finding where the time goes.</summary>
    public static Budget OfPass(Pass pass, string figure, string meaning) =>
        new($"{Snake(pass.ToString())}_{figure}", null, meaning);

    /// <summary>
    /// Puts an underscore before each capital except a leading one, then lowers the case:
    /// "ShadowMap" gives "shadow_map". Adjacent capitals are split too, so "UI" gives "u_i".
    /// </summary>
    private static string Snake(string name) =>
        string.Concat(name.Select((letter, i) => char.IsUpper(letter) && i > 0 ? $"_{letter}" : $"{letter}")).ToLowerInvariant();
}
