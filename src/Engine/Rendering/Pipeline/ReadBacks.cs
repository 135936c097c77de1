/*
 * Brings a render texture's pixels into a plain texture, either at once, through Read, or later,
 * through Request. A request copies them into a pixel-pack buffer of its own and queues that.
 * Deliver, hooked to the update phase, maps each buffer that has come due, copies it out and runs
 * one of the request's callbacks.
 */
using GateDuty.Engine.Rendering.Textures;
using Silk.NET.OpenGL;
using Texture = GateDuty.Engine.Rendering.Textures.Texture;

namespace GateDuty.Engine.Rendering.Pipeline;

/// <summary>
/// Copies from video memory. A request takes a fixed number of frames, so a replay sees results at the same time.
/// </summary>
internal sealed unsafe class ReadBacks : IDisposable
{
    /// <summary>
    /// A request made in frame 10 comes due in frame 12.
    /// </summary>
    private const int LatencyFrames = 2;
    private const BufferTargetARB PackBuffer = BufferTargetARB.PixelPackBuffer;

    private readonly DrawContext _context = World.Current.Get<DrawContext>();
    private readonly Queue<(uint Buffer, Texture Into, Action Done, Action? Failed, int DueFrame)> _pending = new();

    public ReadBacks() => World.Current.On(FramePhase.Update, Deliver);

    private GL Gl => _context.Gl;

    public void Read(RenderTexture source, Texture into)
    {
        fixed (byte* pixels = into.Pixels)
            ReadPixels(source, pixels);
        into.MarkChanged();
    }

    public void Request(RenderTexture source, Texture into, Action done, Action? failed)
    {
        if (into.Size != source.Size || into is RenderTexture)
            throw new ArgumentException("A read-back needs a plain texture of the source's size.", nameof(into));

        var buffer = Gl.GenBuffer();
        Gl.BindBuffer(PackBuffer, buffer);
        Gl.BufferData(PackBuffer, (nuint)into.Pixels.Length, null, BufferUsageARB.StreamRead);
        // With a pack buffer bound, the pointer is an offset into it, so null writes from its
        // start.
        ReadPixels(source, null);
        Gl.BindBuffer(PackBuffer, 0);
        _pending.Enqueue((buffer, into, done, failed, Time.Frame + LatencyFrames));
    }

    public void Dispose()
    {
        // Requests still waiting are dropped without either callback.
        while (_pending.TryDequeue(out var request))
            Gl.DeleteBuffer(request.Buffer);
    }

    private void ReadPixels(RenderTexture source, void* into)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _context.FramebufferOf(source));
        Gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, into);
    }

    private void Deliver()
    {
        // All requests wait equally long, so the queue is in due order and looking at its head is
        // enough.
        while (_pending.TryPeek(out var request) && request.DueFrame <= Time.Frame)
        {
            _pending.Dequeue();
            var isIntact = TryCopy(request.Buffer, request.Into);
            // Deleting also undoes the binding that TryCopy leaves, without which Read's pointer
            // would be taken as an offset.
            Gl.DeleteBuffer(request.Buffer);
            Log.Guard(isIntact ? request.Done : request.Failed);
        }
    }

    private bool TryCopy(uint buffer, Texture into)
    {
        Gl.BindBuffer(PackBuffer, buffer);
        var pixels = Gl.MapBuffer(PackBuffer, BufferAccessARB.ReadOnly);
        if (pixels is null)
            return false;

        new ReadOnlySpan<byte>(pixels, into.Pixels.Length).CopyTo(into.Pixels);
        into.MarkChanged();
        // False if the buffer's contents were lost while mapped, which counts as failure.
        return Gl.UnmapBuffer(PackBuffer);
    }
}
