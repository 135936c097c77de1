/*
 * A GL program made in one world must still exist for a later world on another thread, which shows
 * that GL objects outlive the world that made them.
 */
using GateDuty.Engine.Platform;

namespace GateDuty.Engine.Tests.Platform;

public sealed class GlContextTests
{
    [Fact]
    public void What_one_world_uploads_is_there_for_the_next_on_another_thread()
    {
        uint program;
        using (new World())
            program = GlContext.Gl.CreateProgram();

        var survived = false;
        var thread = new Thread(() =>
        {
            using var next = new World();
            survived = GlContext.Gl.IsProgram(program);
        });
        thread.Start();
        thread.Join();

        Assert.True(survived);
    }
}
