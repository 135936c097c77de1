namespace GateDuty.Game.Client.Painting.Measuring;

/// <summary>Something to add up over texels, on any thread.</summary>
internal interface ITexelJob
{
    /// <summary>The sum from one texel up to but not including another.</summary>
    int Execute(int first, int end);
}
