namespace GateDuty.Engine.Audio.Capture;

/// <summary>The machine's recording devices.</summary>
public interface IMicrophones
{
    IReadOnlyList<string> Devices { get; }

    /// <summary>Starts recording in mono; null when the device cannot be opened.</summary>
    IMicrophoneStream? Open(string device, int sampleRate);
}

/// <summary>An open microphone, which disposing closes.</summary>
public interface IMicrophoneStream : IDisposable
{
    /// <summary>Takes what has been recorded since the last read, and says how many samples that was.</summary>
    int Read(Span<float> samples);
}
